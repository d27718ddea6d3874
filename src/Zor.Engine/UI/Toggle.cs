namespace Zor.Engine.UI;

/// <summary>A control that a tap switches on and off. It has no look of its own.</summary>
public class Toggle : Control
{
    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public bool IsOn { get; set; }

    public Action<bool>? Changed { get; set; }

    protected internal override void OnTap()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
