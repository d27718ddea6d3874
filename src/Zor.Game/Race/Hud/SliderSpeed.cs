/*
 * Maps the position of a slider onto a speed between 5 and 30, shows it with one decimal and keeps
 * it in the preferences. The constructor shows the stored speed, or 12 if there is none, then sets
 * the slider to match; from then on OnSliderChange updates CurrentValue, the label and the stored
 * speed together.
 */
using System.Globalization;

namespace Zor.Game.Race.Hud;

/// <summary>A tuning slider that remembers a speed between runs.</summary>
public sealed class SliderSpeed : Row
{
    private const string SavedKey = "SaveSpeedSlider";
    private const float _defaultSpeed = 12;
    private const float _minSpeed = 5;
    private const float _maxSpeed = 30;

    private static readonly WorldLocal<SliderSpeed?> Latest = new();

    private readonly FatSlider _slider;
    private readonly Label _textSpeed;

    public SliderSpeed()
    {
        _slider = Add(new FatSlider("Speed", OnSliderChange) { Grow = 1 });
        _textSpeed = Add(new Label(style: Theme.Outlined) { Width = 160 });
        Show(World.Preferences.GetFloat(SavedKey, _defaultSpeed));
        // The inverse of ParseSliderValueToSpeed: a speed of 12 gives (12 - 5) / (30 - 5) = 0.28.
        // It reads CurrentValue, so Show must come first.
        _slider.Value = Maths.InverseLerp(_minSpeed, _maxSpeed, CurrentValue);
    }

    public static SliderSpeed? Instance => Latest.Value.OrNone();

    public float CurrentValue { get; private set; }

    public static float ParseSliderValueToSpeed(float value) => float.Lerp(_minSpeed, _maxSpeed, value);

    public void OnSliderChange(float value)
    {
        Show(ParseSliderValueToSpeed(value));
        World.Preferences.SetFloat(SavedKey, CurrentValue);
    }

    protected override void OnWake() => Latest.Value = this;

    private void Show(float speed) => (CurrentValue, _textSpeed.Text) = (speed, speed.ToString("0.0", CultureInfo.InvariantCulture));
}
