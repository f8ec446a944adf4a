namespace Orrery.Game.UI;

/// <summary>
/// The guided tutorial: a chain of steps, each started by the one before. A step locks the input, puts the spotlight on a
/// control, and performs that control's action at the next tap. Its timers run on <see cref="TutMan"/> and outlast the scene.
/// </summary>
/// <param name="hideWhenFirstEnterGameGos">What stays out of sight while the sun is born.</param>
public sealed partial class TutGameplayScene(params Node[] hideWhenFirstEnterGameGos) : Component
{
    const string FreeFireKey = "recieved_free_fire";

    /// <summary>The sizes of the spotlight.</summary>
    const int Narrow = 10000, Medium = 15000, Wide = 20000;

    /// <summary>Where every step puts its caption, but for the births of the sun and of the planets, which put theirs lower.</summary>
    static readonly Vector2 TutTextTopPosition = new(0, 550), BirthTextPosition = new(0, 296);

    public static ref TutGameplayScene Instance => ref PerRun.Value<TutGameplayScene>(null!);

    static UIMultiScreenCanvasMan Screens => UIMultiScreenCanvasMan.Instance!;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        CheckGiveFreeFireStone();
        if (!TutMan.IsNeedToResetTut)
        {
            StartTut_StartTheGame();
            return;
        }

        TutMan.IsNeedToResetTut = false;
        if (PopupName.WasSetName != "")
        {
            TutFocusUpgradeSun();
            return;
        }

        // The birth is not shown again: the name is asked for at once, while the sun comes out as it does for anyone without
        // a name, and the planets follow the avatar.
        TutMan.SetNotWasTut(TutMan.HideGoWhenFirstEnterGame_TutKey);
        PopupName.Show();
    }

    protected override void OnUpdate()
    {
        if (Utilities.IsPressed_Space())
            Utilities.Log("spaced");
        else if (Utilities.IsPressed_Escape())
            Utilities.Log("esc");
    }

    static void CheckGiveFreeFireStone()
    {
        if (Utilities.GetPlayerPrefsBool(FreeFireKey))
            return;

        Utilities.SetPlayerPrefsBool(FreeFireKey, true);
        DataGameSave.dataLocal.M_FireStone++;
        DataGameSave.Save();
    }

    void ShowHud(bool shown) => Array.ForEach(hideWhenFirstEnterGameGos, node => node.Active = shown);

    /// <summary>Locks the input for a step that is still to do; at one that is done the chain ends, and unlocks it.</summary>
    static bool Begin(string key)
    {
        var isDone = TutMan.WasTut(key);
        Utilities.ActiveEventSystem = isDone;
        return !isDone;
    }

    static void Lock() => Utilities.ActiveEventSystem = false;

    static void Unlock() => Utilities.ActiveEventSystem = true;

    static void Finish(string key)
    {
        TutMan.doingFlag = null;
        TutMan.SetWasTut(key);
    }

    static void After(float seconds, Action action) => TutMan.Instance.Node.Delay(seconds, action);

    // A player who taps at once starts the next step, and its caption, before this one's time is up.
    static void Say(string id, float from, float until, Vector2? position = null)
    {
        After(from, () => TutTextCanvas.Show(TextMan.Get(id), position ?? TutTextTopPosition));
        After(until, () => TutTextCanvas.Hide(TextMan.Get(id)));
    }

    /// <summary>Makes a step wait for a tap, and after a moment shows where, with the hint's sparkle on that control.</summary>
    static void PointAt(string key, Vector2 place, int size, Action onTap,
        bool far = false, float delay = 1, SceneName scene = SceneName.Gameplay, Element? hint = null)
    {
        TutMan.Await(key, onTap);
        After(delay, () => WhenInView(scene, () =>
        {
            if (TutMan.doingFlag != key)
                return;

            TutMan.Focus(place, size, setMax: far);
            Hint(hint);
        }));
    }

    /// <summary>Sets the hint's sparkle going on a control.</summary>
    static void Hint(Element? control)
    {
        if (control is null || HintOn(control) is not null)
            return;

        // The glow hugs a wide control, as a ring round a pill; the sparks keep their round shape.
        var radius = MathF.Min(control.Size.X, control.Size.Y) / 2;
        var hint = Effects.Play(Effects.Hint, control.ToWorld(Vector2.Zero), radius, control);
        hint.Find(Effects.HintGlow)!.Scale = new(MathF.Max(1, control.Size.X / control.Size.Y), 1);
    }

    /// <summary>Takes the hint's sparkle off a control.</summary>
    static void Unhint(Element control)
    {
        if (HintOn(control) is { } hint)
            Pool.Despawn(hint);
    }

    static Node? HintOn(Element control) =>
        control.Children.FirstOrDefault(child => child.Name == nameof(Effects.Hint) && child.Active);

    /// <summary>Goes on, with the input locked, once no popup hides the scene. Until then the player may close it.</summary>
    static void WhenInView(SceneName scene, Action action)
    {
        TutMan.Instance.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (Popups.IsShowed || Scenes.Current != scene || Scene.Name != scene.ToString())
            {
                Unlock();
                yield return Wait.Frame;
            }

            Lock();
            action();
        }
    }
}
