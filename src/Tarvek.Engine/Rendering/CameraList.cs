namespace Tarvek.Engine;

/// <summary>The enabled cameras of one frame, in drawing order: ascending depth, equal depths in hierarchy order.</summary>
internal sealed class CameraList
{
    public Camera[] Cameras = new Camera[8];
    public int Count;

    public void Clear()
    {
        Array.Clear(Cameras, 0, Count);
        Count = 0;
    }

    public void Add(Camera camera)
    {
        if (Count == Cameras.Length) Array.Resize(ref Cameras, Cameras.Length * 2);
        Cameras[Count++] = camera;
    }

    /// <summary>Insertion sort: there are only a handful of cameras, and equal depths keep hierarchy order.</summary>
    public void SortByDepth()
    {
        for (int i = 1; i < Count; i++)
        {
            var camera = Cameras[i];
            int j = i - 1;
            while (j >= 0 && Cameras[j].Depth > camera.Depth)
            {
                Cameras[j + 1] = Cameras[j];
                j--;
            }
            Cameras[j + 1] = camera;
        }
    }
}
