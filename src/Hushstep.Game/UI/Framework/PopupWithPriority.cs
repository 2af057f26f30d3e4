namespace Hushstep.Game.UI.Framework;

/// <summary>A popup that waits in the queue. The highest priority is shown first.</summary>
public sealed record PopupWithPriority(EScreenId id, int priority, params object[] initParams);
