using Hushstep.Engine.Graphics;
using Hushstep.Game.Core;

namespace Hushstep.Game.Player;

/// <summary>The "+N" above the player. It counts on, one a frame, from what it showed last to the level's total.</summary>
public sealed class DiamondTextIngameScript : Component
{
    private Transform player = null!;
    private float timer;
    private int currentDiamonds;
    private int targetDiamonds;

    /// <summary>How long the label stays after each show.</summary>
    public required float Duration { get; init; }

    public required WorldLabel DiamondsText { get; init; }

    public void SetupAtGameStart()
    {
        DisableText();
        targetDiamonds = 0;
        Show(0);
    }

    public void ShowDiamondTextAtPlayer(int diamonds)
    {
        targetDiamonds = diamonds;
        Transform.Position = player.Position;
        timer = Duration;
        Object.SetActive(true);
    }

    public void DisableText()
    {
        timer = 0;
        Object.SetActive(false);
    }

    protected override void OnCreated() => player = Toolbox.instance.Player.Transform;

    protected override void OnFrame()
    {
        if (timer <= 0)
        {
            DisableText();
            return;
        }

        if (currentDiamonds < targetDiamonds)
            Show(currentDiamonds + 1);
        timer -= DeltaTime;
        Transform.Position = player.Position;
    }

    private void Show(int diamonds)
    {
        currentDiamonds = diamonds;
        DiamondsText.Text = $"+{diamonds}";
    }
}
