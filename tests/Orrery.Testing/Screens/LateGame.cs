/*
 * Supplies the late player's extremes: a long name, nine-digit amounts and lists of twelve, so
 * that the tour sees its screens at their fullest. Tour.Walk hands Enrich to the start of a late
 * game, to fill the wallet, skins, planets and achievements. The news leg calls BringNews before
 * it opens the mailbox. Loot and Board build new data at each access, for popups that the tour
 * shows directly.
 */
namespace Orrery.Testing;

/// <summary>What strains a layout: long names, huge numbers and full lists.</summary>
static class LateGame
{
    public const int Level = 48;
    public const string LongName = "Ждущий Шмелёв Юм";

    const int Huge = 888_888_888, Many = 88_888, Rows = 12;

    public static DataReward Loot => new(Huge, Many, Many, Many, Many, Many, Many, 0) { toy1 = 88, toy5 = 8 };

    /// <summary>
    /// Places count from 0, so the player's own row, place 2, is the third of twelve; scores fall
    /// by one per row from 888,888,888.
    /// </summary>
    public static LeaderboardDetailViewRowData[] Board =>
    [
        .. Enumerable.Range(0, Rows).Select(place => new LeaderboardDetailViewRowData(
            isYou: place == 2, $"{place}", "", LongName, Huge - place, place, RankTiers.Names[0])),
    ];

    public static void Enrich(TestGame game)
    {
        var wallet = game.Local;
        (wallet.M_Material, wallet.Diamond) = (Huge, 888_888);
        wallet.M_Air = wallet.M_Fire = wallet.M_Ice = wallet.M_Gravity = wallet.M_Antimatter = Many;
        wallet.M_AirStone = wallet.M_FireStone = wallet.M_IceStone = wallet.M_GravityStone = wallet.M_AntimatterStone = Many;
        wallet.M_ColorfulStone = wallet.M_ToyStone1 = wallet.M_ToyStone3 = wallet.M_ToyStone5 = Many;
        wallet.startBattle = wallet.upgradePlanet = wallet.watchAds = wallet.transformPlanet = Many;
        wallet.itemX2.IsActived = true;

        game.Profile.CheckInitSkinPieceAndLevel();
        // Levels cycle from 1 to 10 while pieces grow with the square, so neighbours differ: skin
        // 3 gets level 4 and 10 pieces.
        foreach (var skin in Enumerable.Range(0, DataPlanet.MaxPlanetNumber))
            (DataGameSave.skinLevels[skin], DataGameSave.skinPieces[skin]) = (1 + skin % 10, 1 + skin * skin);
        foreach (var (orbit, planet) in game.Profile.ListPlanet.Index())
        {
            (planet.LevelSize, planet.LevelSpeed, planet.LevelHeavier) = (8, 10, 4);
            planet.CollectTime = GameManager.UtcNow.AddHours(-8);
            // Only odd orbits change their type: orbit 1 takes element 0, orbit 3 takes element 1.
            if (orbit % 2 == 1)
                planet.Type = (TypePlanet)Kinds.Elements.ElementAt(orbit / 2);
        }

        // Their toasts would follow the player from screen to screen.
        foreach (var (type, ladder) in GameCenters.MaxProcess.Index())
        {
            // A ladder's index in MaxProcess serves as its achievement's number.
            foreach (var target in ladder)
                GameCenters.UpdateAchievement((Achievements)type, target);
        }

        BattlePassProgress.Wins = 37;
        DataGameSave.SaveMetaData(MetaDataKey.METEOR_FALL_WIN_MAX_COUNT, 3);
    }

    public static void BringNews(TestGame game)
    {
        var rows = Enumerable.Range(0, Rows).ToList();
        DataGameSave.mails = rows.ConvertAll(row => new DataMail
        {
            id = $"{row}",
            title = "Подарок всем, кто пережил большой метеоритный дождь",
            content = string.Concat(Enumerable.Repeat("Спасибо, что вы с нами! Пусть ваше солнце светит долго. ", 9)),
            sprite = "diamond",
            number = $"{Many}",
        });
        game.Profile.ListEnemy = rows.ConvertAll(_ => LongName);
        game.Profile.isAttackedCode =
            GameJson.Write(rows.ConvertAll(row => new AttackedInfoData { id = row + 1, name = LongName, mat = Huge / Rows }));
        // Must follow the filling of ListEnemy, which it slices: entry 0 names twelve enemies,
        // entry 11 only one.
        game.Local.battleHistory = rows.ConvertAll(row =>
            new OfflineHistory { listEnemyName = game.Profile.ListEnemy[row..], totalMaterialLose = Huge });
        GameStatics.RewardRankValue = Many;
    }
}
