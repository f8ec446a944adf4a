namespace Orrery.Game.Modes;

/// <summary>What a <see cref="DAnimator"/> does after its last frame. Doing nothing starts the sheet again.</summary>
public enum EndOfAnimation { DoNothing, SetActiveFalse, Destroy, SetActiveFalseParent, DestroyParent, DisableAnimation }

/// <summary>Plays a sheet of sprites on its node's renderer, and then does as <see cref="endOfAnimation"/> says.</summary>
public class DAnimator(params IReadOnlyList<Sprite> spritesheet) : Component
{
    /// <summary>Seconds for a frame.</summary>
    public float RATE = 0.2f;

    /// <summary>The longest head start, which keeps copies out of step.</summary>
    public float DELAY_RANGE = 0.2f;

    public bool looping = true;
    public EndOfAnimation endOfAnimation, currentEndOfAnim;

    int frameshow;
    float count;

    public virtual void DrawNextFrame()
    {
        frameshow++;
        if (frameshow >= spritesheet.Count)
        {
            if (DoEndOfAnimation())
                return;
            frameshow = 0;
        }

        Node.Get<SpriteRenderer>()?.Sprite = spritesheet[frameshow];
    }

    /// <returns>Whether the animation stops.</returns>
    public bool DoEndOfAnimation()
    {
        if (!looping)
            return true;

        Action? end = currentEndOfAnim switch
        {
            EndOfAnimation.SetActiveFalse => () => Node.Active = false,
            EndOfAnimation.Destroy => Node.Destroy,
            EndOfAnimation.SetActiveFalseParent => () => Node.Parent!.Active = false,
            EndOfAnimation.DestroyParent => Node.Parent!.Destroy,
            EndOfAnimation.DisableAnimation => () => Enabled = false,
            _ => null,
        };
        end?.Invoke();
        return end is not null;
    }

    protected override void OnEnable()
    {
        frameshow = 0;
        count = 0;
        looping = true;
        currentEndOfAnim = endOfAnimation;
    }

    protected override void OnStart() => count = Dice.Decor.Range(0, DELAY_RANGE);

    protected override void OnUpdate()
    {
        count += Clock.DeltaTime;
        if (spritesheet.Count == 0 || count <= RATE)
            return;

        count = 0;
        DrawNextFrame();
    }
}
