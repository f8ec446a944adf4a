namespace Orrery.Game.Modes;

/// <summary>Lists the attacks that the player suffered. Leaving it pays for them, once, and clears the server's log.</summary>
public sealed class PopupAttackedInfo : Popups
{
    const string Path = "Pop-ups/AttackedInfo/AttackedInfo";
    const float RowHeight = 108;

    RecyclingList attacks = null!;
    AttackedInfoScroller scroller = null!;
    List<AttackedInfoData> data = [];
    bool isPaid;

    long TotalLost => data.Sum(attack => (long)Math.Max(0, attack.mat));

    public static void Show(List<AttackedInfoData>? data)
    {
        var popup = CheckInstance<PopupAttackedInfo>(Path);
        (popup.data, popup.isPaid) = ([.. data?.OfType<AttackedInfoData>() ?? []], false);
        if (popup.data.Count > 0)
            PopupBattleResult.totalLose = int.CreateSaturating(popup.TotalLost);
        popup.attacks.HighFor(popup.data.Count, RowHeight);
        popup.scroller.Set(popup.data);
        popup.Appear();
    }

    /// <summary>Strikes back. The battle takes the popups away unclosed, so what closing them would do is done first.</summary>
    public static void Revenge(int attackerId)
    {
        if (GameStatics.IsAnimating || !GameManager.CheckHasPlanet())
            return;

        Existing<PopupAttackedInfo>()?.Pay();
        PopupBattleResult.WriteHistory();
        GameManager.Instance.Revenge(attackerId);
    }

    public void OnClose()
    {
        if (CloseThen(data.Count > 0 ? ShowTotal : null))
            Pay();
    }

    public void OnClearAttackInfo()
    {
        if (GameStatics.IsAnimating)
            return;

        Pay(clearsLog: false);
        ClearLog();
        OnClose();
    }

    static void ClearLog()
    {
        DataGameSave.dataServer.isAttackedCode = "";
        ServerSystem.SendRequest(ServerConstants.UPDATE_IS_ATTACKED_CODE,
            Form.OfUser().And("id", -1).And("name", "").And("mat", -1));
        DataGameSave.SaveToServer();
    }

    void Pay() => Pay(clearsLog: !DataScriptableObject.Instance.notClearAttackedInfo);

    void Pay(bool clearsLog)
    {
        if (isPaid || data.Count == 0)
            return;

        isPaid = true;
        DataGameSave.dataLocal.M_Material -= TotalLost;
        if (clearsLog)
            ClearLog();
        else
            DataGameSave.SaveToServer();
    }

    void ShowTotal()
    {
        PopupConfirm.ShowOK(TextMan.Get("Informantion"), $"{TextMan.Get("Total lost")}\n{TotalLost}", TextMan.Get("OK"));
        PopupConfirm.ShowMatImg(Icons.Material);
    }

    [Resource(Folder + Path)]
    static Node Build()
    {
        var popup = new PopupAttackedInfo();
        var attacks = popup.attacks = Recycler("Nobody has attacked you", Glyphs.Shield);
        return Dialog(popup, "Attacks suffered", popup.OnClose,
            attacks.With(popup.scroller = new AttackedInfoScroller(attacks, RowHeight)),
            Actions(Button("Clear", popup.OnClearAttackInfo, ButtonStyle.Quiet).WithGlyph(Glyphs.Trash),
                Button("OK", popup.OnClose)));
    }
}
