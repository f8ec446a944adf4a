namespace Orrery.Engine.UI;

/// <summary>A switch that a click turns on or off.</summary>
public class Toggle : Control
{
    /// <summary>Raised when the player turns it, not when code does.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn { get; set; }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
