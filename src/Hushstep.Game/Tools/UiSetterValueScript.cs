/*
 * The two buttons and the stored preference all go through Change, which sets Value, raises
 * OnValueChange and then redraws the number. The first frame subscribes the level's setter and the
 * preference write before it calls Change with the stored value, so the level gets that value at
 * start-up too.
 */
using Hushstep.Engine.UI;
using Hushstep.Game.Core;

namespace Hushstep.Game.Tools;

/// <summary>A row that steps a tuning value, keeps it in the preferences and hands it to the running level.</summary>
public sealed class UiSetterValueScript : Component
{
    public event Action<float>? OnValueChange;

    public required ECheatSetting id { get; init; }

    /// <summary>The value while none is stored.</summary>
    public required float BaseValue { get; init; }

    public required float StepValue { get; init; }

    public float Value { get; private set; }

    public required Label NameText { get; init; }

    public required Label ValueText { get; init; }

    public required Button PlusButton { get; init; }

    public required Button MinusButton { get; init; }

    private static ActualLevelDefinition Level => Toolbox.instance.ActualLevelDefinition;

    /// <summary>
    /// The key contains the setting's name, so renaming the enum member would leave the stored
    /// value behind.
    /// </summary>
    private string PreferenceKey => $"cheat{id}";

    public void PlusClick() => Change(Value + StepValue);

    public void MinusClick() => Change(Value - StepValue);

    protected override void OnFirstFrame()
    {
        PlusButton.Clicked += PlusClick;
        MinusButton.Clicked += MinusClick;
        // Only the level gets a whole number: 2.4 is kept in Value and in the preferences, but
        // counts as 2 enemies.
        OnValueChange += id switch
        {
            ECheatSetting.BasicEnemyCount => value => Level.BasicEnemyCount = value.RoundToInt(),
            ECheatSetting.ShieldEnemyCount => value => Level.ShieldEnemyCount = value.RoundToInt(),
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "Nothing acts on this setting."),
        };
        OnValueChange += value => World.Preferences.SetFloat(PreferenceKey, value);
        Change(World.Preferences.GetFloat(PreferenceKey, BaseValue));
        NameText.Text = $"{id}";
    }

    private void Change(float value)
    {
        Value = value;
        OnValueChange?.Invoke(value);
        ValueText.Text = $"{value:F1}";
    }
}
