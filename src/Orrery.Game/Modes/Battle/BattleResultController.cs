/*
 * Lists the attackers' names from the player's profile, one card for each, for the popup that
 * reports them.
 */
namespace Orrery.Game.Modes;

/// <summary>The names of those who attacked while the player was away.</summary>
public sealed class BattleResultController()
    : DialogList<string>(BattleResultCellView.Build, rowHeight: 89.8f, "Nobody has attacked you", Glyphs.Shield)
{
    /// <summary>
    /// Call this before the popup appears: WriteHistory later hands the list to the history and
    /// gives the profile a new, empty one.
    /// </summary>
    public void Reload() => Set(DataGameSave.dataServer.ListEnemy);
}

/// <summary>One attacker's name.</summary>
public sealed class BattleResultCellView : RecordCell<string>
{
    readonly Label name = PlayerText(size: 28).Left();

    public static Node Build()
    {
        var cell = new BattleResultCellView();
        return Card(cell, cell.name, Glyph(Glyphs.Swords, 36, Palette.Red));
    }

    public override void SetData(string enemyName, int index) => name.Text = "- " + PlayerNames.Shown(enemyName);
}
