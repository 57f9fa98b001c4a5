namespace Tarvek.Engine;

/// <summary>One press or release a host fed, kept in order until a frame takes it.</summary>
internal readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None);

internal enum InputEventKind : byte { PointerPressed, PointerReleased, SecondaryPressed, KeyPressed, KeyReleased }
