namespace Hushstep.Engine.UI;

/// <summary>A switch that shows one object while it is on and another while it is off.</summary>
public sealed class Toggle : Pressable
{
    private bool _isOn;

    public Action<bool>? ValueChanged { get; set; }

    public SceneObject? OnMark { get; init; }

    public SceneObject? OffMark { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetIsOnWithoutNotify(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        OnMark?.SetActive(isOn);
        OffMark?.SetActive(!isOn);
    }

    private protected override void Activate() => IsOn = !IsOn;

    protected override void OnCreated() => SetIsOnWithoutNotify(_isOn);
}
