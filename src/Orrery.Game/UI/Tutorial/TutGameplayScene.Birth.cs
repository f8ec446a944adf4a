/*
 * Runs the opening of the tutorial: the sun's birth, the name popup, the planets, the spotlight on
 * the quest and the meteor with its reward. StartTut_StartTheGame ends at the name popup, and
 * OnRenameAndSelectAvatarDone leads on to TutFocusUpgradeSun and TutMeteor, whose popup hands over
 * to TutButtonManager. Stored flags decide what is skipped, and meteorTutGoCloned carries the
 * meteor from its launch to the tap.
 */
using System.Globalization;

namespace Orrery.Game.UI;

// From the first light to the first meteorite.
public sealed partial class TutGameplayScene
{
    /// <summary>
    /// Kept apart from the step's own key, which a restart of the chain clears: a player who
    /// replays the step sees the meteor again but gets no second reward.
    /// </summary>
    const string MeteorPaidKey = "recieved_meteor_reward";
    const float MeteorFlight = 3, MeteorWidth = 2.4f;

    static readonly Vector2 MeteorPlace = new(0, -306.98f), MeteorApproach = new(8.91f, 3.27f);
    static readonly Template TutorialMeteor = new(BuildMeteor);

    static ref Node? meteorTutGoCloned => ref PerRun.Value<Node?>(null);

    /// <summary>
    /// Seconds from the call: caption at 2, sun at 5, caption fading at 8, input and name popup at
    /// 11. False means that the birth counts as done and nothing was started.
    /// </summary>
    public static bool StartTut_StartTheGame()
    {
        if (TutMan.WasTut(TutMan.HideGoWhenFirstEnterGame_TutKey))
            return false;

        Lock();
        Instance.ShowHud(false);
        var sun = SpaceManager.Instance.MainPlanet.sunParticleParent.Hidden();
        SpaceManager.Instance.PlayEffectCreatSun();
        Say("tut_start_create_sun", from: 2, until: 8, BirthTextPosition);
        After(5, () => sun.Active = true);
        After(11, () =>
        {
            Unlock();
            PopupName.Show();
        });
        return true;
    }

    public static void OnRenameAndSelectAvatarDone()
    {
        if (SpaceManager.InstanceOrNull is not { } system)
            return;

        TutMan.SetWasTut(TutMan.HideGoWhenFirstEnterGame_TutKey);
        if (system.callInitedListSpace)
        {
            TutFocusUpgradeSun();
            return;
        }

        Instance.StartRoutine(system.InitListSpace());
        Say("tut_start_create_planet", from: 1, until: 4, BirthTextPosition);
        After(5, TutFocusUpgradeSun);
    }

    public static void TutFocusUpgradeSun()
    {
        // The HUD comes back before the check, so it returns even where the step is done and Begin
        // ends the chain.
        Instance.ShowHud(true);
        if (Begin(TutMan.UpgradeSun_TutKey))
            WhenInView(SceneName.Gameplay, ShowQuest);

        static void ShowQuest()
        {
            // Nothing is awaited here, so a tap just puts the spotlight out; either way the timer
            // marks the step after three seconds and goes on to the meteor.
            TutMan.Focus(new Vector2(-231.8f, 576.9f), Medium, setMax: true);
            Say("tut_focus_upgrade_sun", from: 1, until: 3);
            After(3, () =>
            {
                TutMan.Hide();
                TutMan.SetWasTut(TutMan.UpgradeSun_TutKey);
                TutMeteor();
            });
        }
    }

    public static void TutMeteor()
    {
        if (!Begin(TutMan.FocusGameplayMeteorPlanets_TutKey))
            return;

        // The camera's size goes with the system, so the meteor aims for whatever lies under the spotlight.
        var target = Camera.Main!.CanvasToWorld(TutMan.ToCanvas(MeteorPlace));
        // The flight takes three seconds and PointAt waits as long, so the spotlight is due as the
        // meteor arrives.
        meteorTutGoCloned = TutorialMeteor.Spawn(target + MeteorApproach);
        meteorTutGoCloned.MoveTo(target, MeteorFlight);
        PointAt(TutMan.FocusGameplayMeteorPlanets_TutKey, MeteorPlace, Medium, TutMeteor_OnPressedFocus, far: true, MeteorFlight);
    }

    public static void TutMeteor_OnPressedFocus()
    {
        // The step is not marked done yet: TakeMeteorReward does that, so a player who quits at
        // the popup still has it to do.
        Unlock();
        if (meteorTutGoCloned.IsAlive())
        {
            Effects.Play(Effects.StarBurst, meteorTutGoCloned.Position, radius: 2);
            meteorTutGoCloned.Destroy();
        }

        PopupConfirm.Tell("Congratulations!", "tut_meteor_popup_content", then: TakeMeteorReward);
        var box = PopupConfirm.Instance;
        box.tutMeteorPanel_NumFireText.Text = "1";
        box.tutMeteorPanel_NumMatText.Text = GameManager.Instance.meteorTut_NumMatReward.ToString(CultureInfo.InvariantCulture);
        box.tutMeteorPanel.Active = !Utilities.GetPlayerPrefsBool(MeteorPaidKey);
    }

    static void TakeMeteorReward()
    {
        if (!Utilities.GetPlayerPrefsBool(MeteorPaidKey))
        {
            DataGameSave.dataLocal.M_Material += GameManager.Instance.meteorTut_NumMatReward;
            DataGameSave.dataLocal.M_Fire++;
            // The flag follows the save: a crash in between must not leave a new player with the flag and without the material.
            DataGameSave.Save(MarkPaid, MarkPaid);
        }

        Finish(TutMan.FocusGameplayMeteorPlanets_TutKey);
        TutMan.SetWasTut(TutMan.CanPressMeteorGameplay_TutKey);
        Scene.Find<MeteoriteManager>()!.StartSpawn();
        TutButtonManager();

        static void MarkPaid()
        {
            Utilities.SetPlayerPrefsBool(MeteorPaidKey, true);
            Prefs.Save();
        }
    }

    /// <summary>
    /// Turned along MeteorApproach, the offset from the target back to the start, so the picture
    /// lies on its line of flight.
    /// </summary>
    static Node BuildMeteor() =>
        new("Tutorial meteor",
            new CometTail { Order = DrawOrder.Meteor - 1, Color = Palette.Fire, Width = MeteorWidth, Length = 9 },
            new SpriteRenderer(MeteorArt.Amber, MeteorWidth) { Order = DrawOrder.Meteor })
        { Rotation = MeteorApproach.Angle() };
}
