namespace Zor.Game.Course.Lights;

/// <summary>The trap box of one platform of a <see cref="GateLight"/>, which moves it and tells the clients about it.</summary>
public sealed class LightTrapHandler : TrapHost
{
    public Action<LightTrapHandler>? triggerCb;
    public Action<LightTrapHandler>? activeCb;
    public Action<LightTrapHandler>? releaseCb;

    private bool trapIsTrigger;

    /// <summary>Where the slot was built; it is lowered to this height.</summary>
    public Vector3 orgPosition { get; private set; }

    public bool IsInActivation => trapIsTrigger || trapBox is { IsInActivation: true };

    /// <summary>Setting it also puts the slot away for good.</summary>
    public bool IsExploded
    {
        get => isExploded;
        set
        {
            isExploded = value;
            if (value) Object.SetActive(false);
        }
    }

    public void SetTrigger()
    {
        trapIsTrigger = true;
        activeBoxDummy.SetActive(true);
        Open();
    }

    /// <summary>Shows the closed box, armed. What is inside sleeps until it is touched.</summary>
    public void Show()
    {
        activeBoxDummy.SetActive(false);
        SetShown(true);
        trapBox?.SetState(BoxStatus.UPDATE);
    }

    public void Hide()
    {
        SetShown(false);
        trapBox?.SetState(BoxStatus.NONE);
    }

    protected override void OnWake() => orgPosition = Transform.Position;

    protected override void OnTriggerEnter(Collider other) => OnHolderTouched(other);

    protected override void OnBoxCreated(BaseBox created)
    {
        created.RegysterTrapActiveCb(() => activeCb?.Invoke(this));
        created.RegysterTrapReleaseCb(() =>
        {
            trapIsTrigger = false;
            releaseCb?.Invoke(this);
        });
    }

    protected override void OnSetOff()
    {
        SetTrigger();
        triggerCb?.Invoke(this);
    }

    private void SetShown(bool shown)
    {
        trapIsTrigger = false;
        Object.SetActive(shown);
        trapBox?.Object.SetActive(shown);
        box.SetActive(shown);
    }
}
