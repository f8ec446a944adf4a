namespace Orrery.Game.Core;

/// <summary>Plays one of its animations on an image or a sprite renderer: the one given, or else that of its own node.</summary>
public sealed class SpriteAnim(params IReadOnlyList<Anim> anims) : Component
{
    Anim? current;

    public Image? Image { get; set; }
    public SpriteRenderer? SpriteRenderer { get; set; }
    public bool Logs { get; set; }

    public string? CurrentAnimName => current?.Name;

    /// <summary>Plays the animation of that name. An unknown name changes nothing.</summary>
    public void Set(string name)
    {
        if (name == CurrentAnimName || Named(name) is not { } anim)
            return;

        current = anim;
        anim.Load();
        if (Logs)
            Log.Info("current SpriteAnim: " + name);
    }

    /// <summary>Stops on the frame that is showing.</summary>
    public void Pause() => current = null;

    public void Load(string name) => Named(name)?.Load();

    public void ApplyData(IReadOnlyList<Anim> replacements) => anims = replacements;

    protected override void OnStart()
    {
        SpriteRenderer ??= Node.Get<SpriteRenderer>();
        if (SpriteRenderer is not null)
            return;

        Image ??= Node.Get<Image>();
        if (Image is null)
            throw new InvalidOperationException("SpriteAnim: not found component image / sprite renderer on go: " + Node.Name);
    }

    protected override void OnUpdate()
    {
        // With no earlier picture to go on showing, waiting for the first frame would leave a hole.
        var isBlank = (Image is null ? SpriteRenderer?.Sprite : Image.Sprite) is null;
        if (current?.OnUpdate(isBlank ? float.MaxValue : Clock.DeltaTime) is not { } frame)
            return;

        if (Image is null)
            SpriteRenderer?.Sprite = frame;
        else
            Image.Sprite = frame;
    }

    Anim? Named(string name) => anims.FirstOrDefault(anim => anim.Name == name);
}
