using System.Globalization;
using System.Text;

namespace Tarvek.Game.Tests.Battle;

/// <summary>Level, unit and enemy catalogs written as the catalog files are, small enough to read in a test.</summary>
internal static class TestLevels
{
    public sealed record Group(float Time, params (string Enemy, int Lane)[] Enemies);

    /// <summary>A level catalog of one or more copies of this level; each wave is a list of sequences.</summary>
    public static string Level(int lanes = 3, int positions = 4, int allowedDead = 3, int gold = 100, int levelCount = 2,
        params Group[][] waves)
    {
        var xml = new StringBuilder("<LevelDataCollection><Levels>");
        for (int l = 0; l < levelCount; l++)
        {
            xml.Append("<Level><LevelIndex>").Append(l + 1).Append("</LevelIndex>")
                .Append("<NumberOfLanes>").Append(lanes).Append("</NumberOfLanes>")
                .Append("<NumberOfPositionsCanBuildUnitInLane>").Append(positions).Append("</NumberOfPositionsCanBuildUnitInLane>")
                .Append("<NumberOfUnitsAllowedDead>").Append(allowedDead).Append("</NumberOfUnitsAllowedDead>")
                .Append("<InitialGold>").Append(gold).Append("</InitialGold><Waves>");
            foreach (var wave in waves)
            {
                xml.Append("<Wave><Sequences>");
                foreach (var group in wave)
                {
                    xml.Append("<Sequence><Time>").Append(group.Time.ToString(CultureInfo.InvariantCulture)).Append("</Time><Enemies>");
                    foreach (var (enemy, lane) in group.Enemies)
                        xml.Append("<Enemy><EnemyID>").Append(enemy).Append("</EnemyID><Lane>").Append(lane).Append("</Lane></Enemy>");
                    xml.Append("</Enemies></Sequence>");
                }
                xml.Append("</Sequences></Wave>");
            }
            xml.Append("</Waves></Level>");
        }
        return xml.Append("</Levels></LevelDataCollection>").ToString();
    }

    /// <summary>One test soldier, "T1", with the given price and cool-down.</summary>
    public static string Units(int price = 100, float countdown = 2f, int unlockAtLevel = 1) =>
        "<UnitDataCollection><Units><Unit><UnitID>T1</UnitID><UnitName>Tester</UnitName><Health>100</Health>" +
        "<Damage>10</Damage><AttackSpeed>40</AttackSpeed><Range>300</Range><Critical>0</Critical>" +
        "<NumberOfAmmoToReload>-1</NumberOfAmmoToReload><NumberOfShootToUpgrade>10</NumberOfShootToUpgrade>" +
        "<Price>" + price + "</Price><TimeCountdownSelect>" + countdown.ToString(CultureInfo.InvariantCulture) +
        "</TimeCountdownSelect><UnlockAtLevel>" + unlockAtLevel + "</UnlockAtLevel></Unit></Units></UnitDataCollection>";

    /// <summary>The test enemy "T1": it stands where it is put, never strikes and drops nothing.</summary>
    public const string Enemies =
        "<EnemyDataCollection><Enemies><Enemy><EnemyID>T1</EnemyID><EnemyName>Dummy</EnemyName><Health>100</Health>" +
        "<Damage>0</Damage><MoveSpeed>0</MoveSpeed><AttackSpeed>0</AttackSpeed><Range>0</Range><Ability></Ability>" +
        "<CoinDrop>0</CoinDrop></Enemy></Enemies></EnemyDataCollection>";
}
