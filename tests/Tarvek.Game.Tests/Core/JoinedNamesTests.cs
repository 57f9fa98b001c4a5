/*
 * Checks that JoinedNames builds prefix + id + suffix in the order the suffixes are given, and
 * that it keeps its results for later calls.
 */
using Tarvek.Game.Core;

namespace Tarvek.Game.Tests.Core;

public class JoinedNamesTests
{
    [Fact]
    public void NamesOfOnePrefixAndIdFollowTheSuffixesAsked()
    {
        var folders = JoinedNames.Of("Tests/Joined_", "01", new[] { "/Idle", "/Dead" });
        // Same prefix and id as above but other suffixes: the first result must not be handed out
        // again here.
        var sounds = JoinedNames.Of("Tests/Joined_", "01", new[] { "_a", "_b", "_c" });
        var alone = JoinedNames.Of("Tests/Joined_", "01");

        Assert.Equal(new[] { "Tests/Joined_01/Idle", "Tests/Joined_01/Dead" }, folders);
        Assert.Equal(new[] { "Tests/Joined_01_a", "Tests/Joined_01_b", "Tests/Joined_01_c" }, sounds);
        Assert.Equal("Tests/Joined_01", alone);
    }

    [Fact]
    public void TheSameSuffixesGiveTheSameListWithoutJoiningAgain()
    {
        var first = JoinedNames.Of("Tests/Again_", "02", new[] { "/Walk" });
        // This is a new array with equal contents, so stored lists must be found by the suffix
        // texts and not by the array object.
        var second = JoinedNames.Of("Tests/Again_", "02", new[] { "/Walk" });

        Assert.Same(first, second);
    }
}
