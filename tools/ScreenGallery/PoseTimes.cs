namespace Tarvek.Tools.ScreenGallery;

/// <summary>
/// When a pose shows its moment, if not at the usual six seconds: the share note fades after two, the screenshot's
/// note comes with the saved file, the doors stay shut a fifth of a second once the level's title has flown by, the
/// advert follows the victory, the ending's panels come after its fade and the panels before them, and the lessons
/// come at their moments of play.
/// </summary>
public static class PoseTimes
{
    public const float Usual = 6f;

    private static readonly Dictionary<string, float> seconds = new()
    {
        ["copied"] = 1.5f,
        ["screenshot"] = 3f,
        ["doors"] = 2.85f,
        ["ending"] = 14f,
        ["ending2"] = 30f,
        ["ending3"] = 30f,
        ["ending4"] = 30f,
        ["advert"] = 6.5f,
        ["lesson0-1"] = 7f,
        ["lesson0-2"] = 9f,
        ["lesson0-3"] = 10f,
        ["lesson0-4"] = 10f,
        ["lesson1-0"] = 13f,
        ["lesson2-0"] = 13f,
        ["lesson3-0"] = 7f,
        ["lesson4-1"] = 9f,
        ["lesson5-1"] = 9f,
        ["lesson6-0"] = 9f,
        ["lesson7-0"] = 14f,
    };

    public static float DefaultFor(string pose) => seconds.GetValueOrDefault(pose, Usual);
}
