namespace Orrery.Game.UI;

/// <summary>
/// A popup that slides in over a list popup and leaves that as it is. Make it below <see cref="Popups.CanvasPopup2"/>.
/// </summary>
public abstract class DetailPopup : Popups
{
    const float Speed = 8;

    /// <summary>Where the panel waits, counted from the middle of the screen, in which it comes to rest.</summary>
    const float AwayY = -1216;

    public override void Appear()
    {
        if (!GameStatics.IsAnimating)
            base.Appear();
    }

    public override void Disappear()
    {
        if (!GameStatics.IsAnimating)
            base.Disappear();
    }

    protected override void PlayOpening() => AnimationHelper.AnimateGameCenterShow(this, from: AwayY, to: 0, Speed);

    protected override void PlayClosing(Action done) =>
        AnimationHelper.AnimateGameCenterClose(this, to: AwayY, Speed, () =>
        {
            DisappearIgnoreNextAppear = true;
            done();
        });
}
