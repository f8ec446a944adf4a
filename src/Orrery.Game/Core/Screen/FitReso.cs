namespace Orrery.Game.Core;

/// <summary>The class of device that the screen's shape suggests. A 9:16 screen sets none of the flags.</summary>
public static class FitReso
{
    public static ref bool IS_VERY_TIGHT_WIDTH_PLATFORM => ref PerRun.Value(false);

    public static ref bool IS_ASPECT_9_18_ABOVE => ref PerRun.Value(false);

    public static ref bool IS_IPHONE_5S_BELOW => ref PerRun.Value(false);

    public static ref bool IS_IPHONE_X => ref PerRun.Value(false);

    public static ref bool IS_IPAD => ref PerRun.Value(false);

    public static ref bool IS_TABLET_7 => ref PerRun.Value(false);

    public static ref bool IS_TABLET_10 => ref PerRun.Value(false);
}
