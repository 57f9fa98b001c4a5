using Tarvek.Engine;

namespace Tarvek.Game.Content.Templates;

/// <summary>The root object of a template copy, on its parent's layer so the children made below it share it.</summary>
public static class TemplateRoot
{
    public static GameObject Create(string name, Transform? parent) =>
        new(name, parent) { Layer = parent?.GameObject.Layer ?? 0 };
}
