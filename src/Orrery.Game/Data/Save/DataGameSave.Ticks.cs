using System.Globalization;

namespace Orrery.Game.Data;

// The moments that are stored as ticks: the end of auto restore, and when each planet's effect was added. They are universal
// time. Saves from before held the device's local ticks, and they lack the mark in the metadata map that says otherwise.
public static partial class DataGameSave
{
    /// <summary>Reads the end of auto restore from the metadata map, and makes an older save's ticks universal, once.</summary>
    public static void ReadStoredTicks()
    {
        long.TryParse(GetMetaData(MetaDataKey.AUTO_RESTORE_TIME), CultureInfo.InvariantCulture, out var restoreEnd);
        autoRestoreEndTime = restoreEnd;
        if (GetMetaData(MetaDataKey.UNIVERSAL_TICKS) == "1")
            return;

        // The zone in which they were written is not stored, so they are taken to be this one's, which they are unless the
        // device has been taken elsewhere since.
        autoRestoreEndTime = UniversalTicks(autoRestoreEndTime);
        foreach (var planet in dataServer.ListPlanet)
            planet.addedEffectTick = UniversalTicks(planet.addedEffectTick);
        SaveMetaData(MetaDataKey.UNIVERSAL_TICKS, 1);
    }

    /// <summary>The universal ticks of local ones; "never" and "lapsed" (below 1) and what is no date stay as they are.</summary>
    static long UniversalTicks(long localTicks)
    {
        if (localTicks < 1 || localTicks > DateTime.MaxValue.Ticks)
            return localTicks;

        var offset = Clock.Zone.GetUtcOffset(new DateTime(localTicks, DateTimeKind.Unspecified));
        return Math.Clamp(localTicks - offset.Ticks, 1, DateTime.MaxValue.Ticks);
    }
}
