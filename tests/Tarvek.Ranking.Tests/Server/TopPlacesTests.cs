/*
 * Checks how TopPlaces keeps ranking lists by region: Drop clears the named region only, and Keep
 * stores a list only while the version read beforehand still holds.
 */
namespace Tarvek.Ranking.Tests.Server;

public class TopPlacesTests
{
    private static readonly RankingEntry[] list = { new("Ann", 5, 1) };

    [Fact]
    public void AKeptListIsServedUntilAnUploadToItsRegionDropsIt()
    {
        var places = new TopPlaces();
        places.Keep("eu", list, places.Version);
        places.Keep("us", list, places.Version);
        Assert.Same(list, places.Get("eu"));

        places.Drop("eu");
        Assert.Null(places.Get("eu"));
        Assert.Same(list, places.Get("us"));
    }

    [Fact]
    public void AListReadWhileAnUploadLandedIsNotKept()
    {
        var places = new TopPlaces();
        long readAt = places.Version;
        // The drop names "us", yet the "eu" list is refused too.
        places.Drop("us");
        places.Keep("eu", list, readAt);

        Assert.Null(places.Get("eu"));
    }
}
