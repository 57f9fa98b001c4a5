/*
 * Checks that KeyMap pairs engine keys with raylib keys one to one and by meaning, in the built
 * arrays and in single lookups.
 */
using Raylib_cs;
using Tarvek.Engine;
using Tarvek.Engine.Raylib;

namespace Tarvek.Game.Tests.Desktop;

public class KeyMapTests
{
    [Fact]
    public void EveryEngineKeyIsReadFromSomeRaylibKey()
    {
        var (engine, raylib) = KeyMap.Build();
        // One Key value is left out of the map; the distinct count then shows that no raylib key
        // serves twice.
        Assert.Equal(Enum.GetValues<Key>().Length - 1, engine.Length);
        Assert.Equal(engine.Length, raylib.Distinct().Count());
    }

    [Theory]
    [InlineData(Key.Digit0, KeyboardKey.Zero)]
    [InlineData(Key.Digit9, KeyboardKey.Nine)]
    [InlineData(Key.Escape, KeyboardKey.Escape)]
    [InlineData(Key.F11, KeyboardKey.F11)]
    [InlineData(Key.RightAlt, KeyboardKey.RightAlt)]
    [InlineData(Key.Z, KeyboardKey.Z)]
    public void PairsKeysByMeaning(Key key, KeyboardKey expected)
    {
        Assert.True(KeyMap.TryMap(key, out var mapped));
        Assert.Equal(expected, mapped);
    }
}
