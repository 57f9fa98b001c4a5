/*
 * Binds unit records to their XML form through one field map that serves both reading and writing.
 * UnitDataController loads and saves through Document, and each load builds new records.
 */
using Tarvek.Game.Data.Xml;
using static Tarvek.Game.Data.Units.UnitDataController;

namespace Tarvek.Game.Data.Units;

/// <summary>The unit catalog document: "UnitDataCollection" holding "Units" of "Unit".</summary>
internal static class UnitCatalog
{
    /// <summary>
    /// Must stay above Document: static initializers run in textual order, and Document's List call
    /// captures this map, so below it null would be captured and reading "Units" would fail.
    /// </summary>
    private static readonly RecordMap<UnitData> unit = new RecordMap<UnitData>()
        .String("UnitID", r => r.UnitID, (r, v) => r.UnitID = v)
        .String("UnitName", r => r.UnitName, (r, v) => r.UnitName = v)
        .Float("Health", r => r.Health, (r, v) => r.Health = v)
        .Float("Damage", r => r.Damage, (r, v) => r.Damage = v)
        .Float("AttackSpeed", r => r.AttackSpeed, (r, v) => r.AttackSpeed = v)
        .Float("Range", r => r.Range, (r, v) => r.Range = v)
        .Float("Critical", r => r.Critical, (r, v) => r.Critical = v)
        .Int("NumberOfAmmoToReload", r => r.NumberOfAmmoToReload, (r, v) => r.NumberOfAmmoToReload = v)
        .Int("NumberOfShootToUpgrade", r => r.NumberOfShootToUpgrade, (r, v) => r.NumberOfShootToUpgrade = v)
        .Int("Price", r => r.Price, (r, v) => r.Price = v)
        .Float("TimeCountdownSelect", r => r.TimeCountdownSelect, (r, v) => r.TimeCountdownSelect = v)
        .Int("UnlockAtLevel", r => r.UnlockAtLevel, (r, v) => r.UnlockAtLevel = v);

    /// <summary>
    /// Save joins the last path to the data folder by plain concatenation, so its leading slash is
    /// needed: "/game" gives "/game/Resources/Data/Characters/UnitData.xml".
    /// </summary>
    public static readonly Catalog<UnitDataCollection> Document = new(
        "Data/Characters/UnitData", "UnitDataCollection",
        new RecordMap<UnitDataCollection>()
            .List("Units", "Unit", unit, r => r.ListUnitsData, (r, v) => r.ListUnitsData = v),
        "/Resources/Data/Characters/UnitData.xml");
}
