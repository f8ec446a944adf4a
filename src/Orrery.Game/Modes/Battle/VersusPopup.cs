/*
 * Puts the player and an opponent side by side for derived popups, which place Contenders in their
 * template. SetData must come before Appear, because Appear refreshes both avatars and reads the
 * stored opponent, which is null until then.
 */
namespace Orrery.Game.Modes;

/// <summary>A popup that sets the player against an opponent.</summary>
public abstract class VersusPopup : Popups
{
    protected readonly Contender mine = new(Palette.Cyan), theirs = new(Palette.Red);
    protected readonly Label versus = Title("VS", 64).Tinted(Palette.Gold);
    DataGameServer enemy_Data = null!;

    public void SetData(DataGameServer enemyData)
    {
        enemy_Data = enemyData;
        mine.Show(DataGameSave.dataServer);
        theirs.Show(enemyData);
        UpdateAvatar();
    }

    public virtual void UpdateAvatar()
    {
        mine.Avatar.Sprite = Avatars.At(DataGameSave.dataServer.rankChartId);
        theirs.Avatar.Sprite = Avatars.At(enemy_Data.rankChartId);
    }

    public override void Appear()
    {
        // Reads the avatar ids again, so a change since SetData shows.
        UpdateAvatar();
        base.Appear();
    }

    /// <summary>The two, face to face, for the template.</summary>
    protected Row Contenders() => Row(mine, versus.Wide(110).At(0, 44), theirs).Gap(0).Padded(0, 20).FillWidth();
}
