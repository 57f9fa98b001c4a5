namespace Tarvek.Engine.Tests.Core;

/// <summary>
/// Children keep their order through every way of leaving and joining a parent, and a child's sibling index is
/// where it is read, however many have gone since.
/// </summary>
[Collection(ProcessWideSettings.Name)]
public class ChildOrderTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // Scripts on children C0..C7 of one parent: "-N" moves CN to another parent, "xN" destroys CN (gone at the end of
    // the frame), "+N" brings CN back as the last child, "N@I" puts CN at sibling index I, "frame" ends the frame.
    [Fact]
    public void AParentWhoseChildrenComeAndGoWithoutBeingReadKeepsItsSizeAndOrder()
    {
        var holder = new GameObject("Holder").Transform;
        var elsewhere = new GameObject("Elsewhere").Transform;
        var children = new List<Transform>();
        for (int i = 0; i < 8; i++) children.Add(new GameObject("C" + i, holder).Transform);
        void ComeAndGo(int rounds)
        {
            for (int round = 0; round < rounds; round++)
            {
                var child = children[round % children.Count];
                child.SetParent(elsewhere);
                child.SetParent(holder);
            }
        }
        ComeAndGo(64);
        long before = GC.GetAllocatedBytesForCurrentThread();
        ComeAndGo(100_000);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var order = new List<string>();
        for (int i = 0; i < holder.ChildCount; i++) order.Add(holder.GetChild(i).GameObject.Name);
        Assert.Equal("C0 C1 C2 C3 C4 C5 C6 C7", string.Join(' ', order));
    }

    [Theory]
    [InlineData("", "C0 C1 C2 C3 C4 C5 C6 C7")]
    [InlineData("-1 -4 -7", "C0 C2 C3 C5 C6")]
    [InlineData("-0 -1 -2 -3 -4 -5 -6 -7", "")]
    [InlineData("-2 +2", "C0 C1 C3 C4 C5 C6 C7 C2")]
    [InlineData("x3 x5 frame", "C0 C1 C2 C4 C6 C7")]
    [InlineData("-1 x2 -3 frame +1", "C0 C4 C5 C6 C7 C1")]
    [InlineData("-6 0@7", "C1 C2 C3 C4 C5 C7 C0")]
    [InlineData("-0 -1 7@0 +0", "C7 C2 C3 C4 C5 C6 C0")]
    [InlineData("-3 -4 -5 2@1 +5", "C0 C2 C1 C6 C7 C5")]
    public void ChildrenKeepTheirOrderThroughLeavingAndJoining(string script, string expected)
    {
        var parent = new GameObject("Parent").Transform;
        var elsewhere = new GameObject("Elsewhere").Transform;
        var children = new List<Transform>();
        for (int i = 0; i < 8; i++) children.Add(new GameObject("C" + i, parent).Transform);
        foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "frame") host.Step();
            else if (step[0] == '-') children[int.Parse(step[1..])].SetParent(elsewhere);
            else if (step[0] == 'x') GameObject.Destroy(children[int.Parse(step[1..])].GameObject);
            else if (step[0] == '+') children[int.Parse(step[1..])].SetParent(parent);
            else
            {
                var parts = step.Split('@');
                children[int.Parse(parts[0])].SetSiblingIndex(int.Parse(parts[1]));
            }
        }
        var names = new List<string>();
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            names.Add(child.GameObject.Name);
            Assert.Equal(i, child.GetSiblingIndex());
            Assert.Same(parent, child.Parent);
        }
        Assert.Equal(expected, string.Join(' ', names));
    }

    [Fact]
    public void ReadingByPositionBetweenDeparturesSeesWhatAPlainListWould()
    {
        var parent = new GameObject("Parent").Transform;
        var elsewhere = new GameObject("Elsewhere").Transform;
        var model = new List<string>();
        for (int i = 0; i < 100; i++)
        {
            new GameObject("C" + i, parent);
            model.Add("C" + i);
        }
        // Walking the children by position while moving some away, as a loop over a parent may.
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Assert.Equal(model[i], parent.GetChild(i).GameObject.Name);
            if (i % 3 != 0) continue;
            parent.GetChild(i).SetParent(elsewhere);
            model.RemoveAt(i);
        }
        Assert.Equal(model.Count, parent.ChildCount);
        for (int i = 0; i < model.Count; i++) Assert.Equal(model[i], parent.GetChild(i).GameObject.Name);
        Assert.Null(parent.Find("C0"));
        Assert.Same(parent.GetChild(0), parent.Find(model[0]));
        Assert.Equal(100 - model.Count, elsewhere.ChildCount);
    }
}
