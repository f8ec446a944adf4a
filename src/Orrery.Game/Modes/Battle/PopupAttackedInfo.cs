using static System.FormattableString;

namespace Orrery.Game.Modes;

/// <summary>Lists the attacks that the player suffered. Leaving it pays for them, once, and clears the server's log.</summary>
public sealed class PopupAttackedInfo : Popups
{
    const string Path = "Pop-ups/AttackedInfo/AttackedInfo";

    readonly AttackedInfoScroller attacks = new();
    List<AttackedInfoData> data = [];
    bool isOwed;

    long TotalLost => data.Sum(attack => (long)Math.Max(0, attack.mat));

    public static void Show(List<AttackedInfoData>? data)
    {
        var popup = CheckInstance<PopupAttackedInfo>(Path);
        popup.data = [.. data ?? []];
        popup.isOwed = popup.data.Count > 0;
        if (popup.isOwed)
            PopupBattleResult.totalLose = int.CreateSaturating(popup.TotalLost);
        popup.attacks.Set(popup.data);
        popup.Appear();
    }

    /// <summary>Strikes back. The battle takes the popups away unclosed, so what closing them would do is done first.</summary>
    public static void Revenge(int attackerId)
    {
        if (GameStatics.IsAnimating || !GameManager.CheckHasPlanet())
            return;

        Existing<PopupAttackedInfo>()?.Settle();
        PopupBattleResult.WriteHistory();
        GameManager.Instance.Revenge(attackerId);
    }

    public void OnClose()
    {
        if (CloseThen(ShowTotal))
            Settle();
    }

    public void OnClearAttackInfo()
    {
        if (!CloseThen(ShowTotal))
            return;

        Pay();
        ClearLog();
    }

    static void ClearLog()
    {
        DataGameSave.dataServer.isAttackedCode = "";
        ServerSystem.SendRequest(ServerConstants.UPDATE_IS_ATTACKED_CODE,
            Form.OfUser().And("id", -1).And("name", "").And("mat", -1));
        DataGameSave.Save();
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupAttackedInfo();
        return Dialog(popup, "Attacks suffered", popup.OnClose,
            popup.attacks.scroller,
            Actions(
                Button("Clear", popup.OnClearAttackInfo, ButtonStyle.Quiet).WithGlyph(Glyphs.Trash),
                Button("OK", popup.OnClose)));
    }

    /// <summary>Pays what is owed and saves. The log goes too, unless the game is tuned to keep it.</summary>
    void Settle()
    {
        if (!isOwed)
            return;

        Pay();
        if (DataScriptableObject.Instance.notClearAttackedInfo)
            DataGameSave.Save();
        else
            ClearLog();
    }

    void Pay()
    {
        if (isOwed)
            DataGameSave.dataLocal.M_Material -= TotalLost;
        isOwed = false;
    }

    void ShowTotal()
    {
        if (data.Count == 0)
            return;

        var text = Invariant($"{TextMan.Get("Total lost")}\n{TotalLost}");
        PopupConfirm.ShowOK(TextMan.Get("Informantion"), text, TextMan.Get("OK"));
        PopupConfirm.ShowMatImg(Icons.Material);
    }
}
