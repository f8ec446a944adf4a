/*
 * Runs once on start and writes its result to the static FitReso flags, where other code can read
 * it. A listed model decides alone; any other, including the default empty one, falls through to
 * the screen ratio.
 */
using static Orrery.Game.Core.FitReso;

namespace Orrery.Game.Core;

/// <summary>
/// Sets the <see cref="FitReso"/> flags from the device's model, where that is known, or else the window's shape.
/// </summary>
public sealed class FitResoLoading(string deviceModel = "") : Component
{
    protected override void OnStart()
    {
        if (deviceModel is "iPhone6,1" or "iPhone6,2" or "iPhone5,3" or "iPhone5,4" or "iPhone5,1" or "iPhone5,2" or "iPhone4,1")
        {
            IS_IPHONE_5S_BELOW = true;
            return;
        }

        // The first limit that fits wins, so the cases must stay in ascending order: 0.5 passes
        // the first and stops at the second. Above 0.8 no flag changes.
        switch (Utilities.ScreenRatio())
        {
            case <= 0.49f:
                IS_VERY_TIGHT_WIDTH_PLATFORM = IS_ASPECT_9_18_ABOVE = true;
                break;
            case <= 0.54f:
                IS_ASPECT_9_18_ABOVE = true;
                break;
            // 9:16 is 0.5625, just within this limit.
            case <= 0.563f:
                IS_ASPECT_9_18_ABOVE = IS_IPHONE_5S_BELOW = IS_IPHONE_X = IS_IPAD = IS_TABLET_7 = IS_TABLET_10 = false;
                break;
            case <= 0.625f:
                IS_TABLET_7 = true;
                break;
            case <= 0.7f:
                IS_TABLET_10 = true;
                break;
            case <= 0.8f:
                IS_IPAD = true;
                break;
        }
    }
}
