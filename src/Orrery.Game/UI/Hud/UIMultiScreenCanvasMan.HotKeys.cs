using System.Globalization;

namespace Orrery.Game.UI;

// The short ways from the home screen into a battle or a side mode, and which of its buttons the player has earned.
public sealed partial class UIMultiScreenCanvasMan
{
    static readonly string FreeClaim = (GameManager.MAX_WATCH_ADS_PER_DAY_LIMIT + 1).ToString(CultureInfo.InvariantCulture);

    public readonly SceneSystem sceneSystem = new();

    /// <summary>All controls of the Gameplay screen.</summary>
    public Element hotKeyGroup = null!;

    public Element hotKey_Attack = null!, hotKey_MeoterBelt = null!, hotKey_BlackHole = null!;
    public Element buttonGiftLetter = null!, buttonToyEvent = null!, buttonMeteorFallEvent = null!;

    int shownRankPoint;

    public void OnHotKey_Attack()
    {
        if (GameStatics.IsAnimating)
            return;

        var meetsBoss = DataGameSave.bossData is not null && Dice.Value <= GameManager.BOSS_RATIO;
        var opponent = meetsBoss ? DataGameSave.bossData : DataGameSave.randomEnemy ?? DrawNeighbour();
        if (opponent is null)
        {
            LoadingManager.ShowLoadError(OnHotKey_Attack);
            return;
        }

        DataGameSave.dataEnemy = opponent;
        DailyMissions.Advance(DailyQuests.Battle);
        Scenes.ChangeScene(meetsBoss ? SceneName.BattlePassGameplay : SceneName.Battle);
    }

    public void OnHotKey_MeoterBelt() => sceneSystem.ShowMeteorPopup();

    public void OnHotKey_BlackHole() => sceneSystem.OnPressed_Blackhole();

    protected override void OnUpdate()
    {
        if (DataGameSave.dataServer is not { } player || DataGameSave.dataLocal is not { } wallet)
            return;

        // The controls stay until they have slid out of sight.
        hotKeyGroup.Active = modeExplore == Mode.Gameplay || hotKeyGroup.Parent!.IsTweening();
        hotKey_Attack.Active = player.ListPlanet.Count > 0;
        hotKey_MeoterBelt.Active = sceneSystem.IsUnlocked_Meteor;
        hotKey_BlackHole.Active = sceneSystem.IsUnlocked_BlackHole && wallet.CountBlackHoleStones() > 0;
        buttonToyEvent.Active = GameManager.SHOW_EVENT_BUTTON;
        buttonGiftLetter.Active = player.level >= PlayScenesManager.GiftLetterLevel;
        buttonMeteorFallEvent.Active = player.level >= ServerSystem.MeteorFallLevel;
        reddotShop.Active = IsFree(MetaDataKey.AUTO_SHOOT_COUNT) || IsFree(MetaDataKey.SHOP_GET_DIAMOND_COUNT)
            || IsFree(MetaDataKey.SHOP_TOTAL_ATTACK_COUNT);
        ShowRankPoints(player.rankPoint);
    }

    static bool IsFree(string counter) => DataGameSave.GetMetaData(counter) == FreeClaim;

    /// <summary>Makes do with one of the opponent list, and asks for a proper opponent for next time.</summary>
    static DataGameServer? DrawNeighbour()
    {
        DataGameSave.GetRandomEnemy();
        return DataGameSave.AnyListedEnemy();
    }

    void ShowRankPoints(int points)
    {
        if (points == shownRankPoint)
            return;

        shownRankPoint = points;
        txtBossCount.Text = Utilities.MoneyShorter(points, 1);
        txtBossCount.Active = points > 0;
    }
}
