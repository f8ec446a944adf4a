namespace Orrery.Game.UI;

/// <summary>A popup that slides in over a list popup and leaves that as it is. Make it below <see cref="Popups.CanvasPopup2"/>.</summary>
public abstract class DetailPopup : Popups
{
    const float Speed = 8;
    const float Travel = 608;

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

    // The slide's positions count from a place one travel below the middle, so that the panel comes to rest in the middle.
    protected override void PlayOpening() => AnimationHelper.AnimateGameCenterShow(this, from: -2 * Travel, to: 0, Speed);

    protected override void PlayClosing(Action done) =>
        AnimationHelper.AnimateGameCenterClose(this, to: -2 * Travel, Speed, () =>
        {
            DisappearIgnoreNextAppear = true;
            done();
        });
}
