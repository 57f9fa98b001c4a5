/*
 * Registers scenes under names of its own and checks that registering one again neither moves nor
 * repeats it.
 */
namespace Tarvek.Engine.Tests.Hosting;

public class SceneNamesTests
{
    [Fact]
    public void RegisteredNamesKeepTheirFirstRegistrationOrder()
    {
        SceneManager.Register("NamesTest B", () => { });
        SceneManager.Register("NamesTest A", () => { });
        SceneManager.Register("NamesTest B", () => { });

        var names = SceneManager.RegisteredNames();
        int b = Array.IndexOf(names, "NamesTest B"), a = Array.IndexOf(names, "NamesTest A");
        // The list is static and may hold other scenes, so only relative order is checked; IndexOf
        // gives -1 for a missing name.
        Assert.True(b >= 0 && a > b, string.Join(", ", names));
        Assert.Single(names, n => n == "NamesTest B");
    }
}
