namespace Hushstep.Game.UI.Framework;

/// <summary>
/// Keeps one instance of every screen and popup, below its own object, and navigates between them: one current screen
/// with a stack of popups over it.
/// </summary>
public sealed class ScreenHolder : Component
{
    /// <summary>A screen's template is the resource of this path followed by the screen's name.</summary>
    public const string SCREEN_PATH = "ScreenPrefabs/";

    private const string ConfigPath = "Configs/ScreenConfigs";

    private static ScreenConfigs config = null!;
    private static int screensToLoad;

    /// <summary>Another view is on top.</summary>
    public static event Action<EScreenId>? OnScreenChange;

    /// <summary>The last of the preloaded screens has arrived.</summary>
    public static event Action? OnScreensInited;

    public static EScreenId CurrentScreen { get; set; }

    public static Dictionary<EScreenId, ScreenView> ScreensById { get; private set; } = [];

    /// <summary>In opening order: the last is on top.</summary>
    public static List<EScreenId> OpenPopups { get; private set; } = [];

    /// <summary>By ascending priority.</summary>
    public static List<PopupWithPriority> QueuedPopups { get; private set; } = [];

    public static Transform ScreenParent { get; private set; } = null!;

    public static EScreenId CurrentScreenOrPopup => OpenPopups.Count > 0 ? OpenPopups[^1] : CurrentScreen;

    /// <summary>Makes a screen the current one. Open popups stay open above it.</summary>
    public static void ShowScreen(EScreenId screenId, params object[] initParams)
    {
        if (CurrentScreen != EScreenId.None)
        {
            if (QueuedPopups.Count > 0)
            {
                Log.Warning("Měníš screen ale nezobrazil jsi všechny popupy co byly v queue");
                QueuedPopups.Clear();
            }

            ScreensById.GetValueOrDefault(CurrentScreen)?.FadeOut();
        }

        var screen = FindOrLoad(screenId);
        screen.Init(initParams);
        CurrentScreen = screenId;
        screen.FadeIn();
        OnScreenChange?.Invoke(CurrentScreen);
    }

    public static void ShowPopup(EScreenId popupId, params object[] initParams)
    {
        var popup = FindOrLoad(popupId);
        popup.Init(initParams);
        popup.FadeIn();
        var below = CurrentScreenOrPopup;
        OpenPopups.Add(popupId);

        // A popup that is opened over itself must not hide itself: nothing would be left to close it with.
        if (popup.enableRenderBackground)
            popup.Object.MoveToLast();
        else if (below != popupId)
            ScreensById.GetValueOrDefault(below)?.FadeOut();
        OnScreenChange?.Invoke(popupId);
    }

    public static void ClosePopup(EScreenId popupId)
    {
        if (!ScreensById.TryGetValue(popupId, out var popup))
        {
            Log.Warning($"There is no {popupId} to close");
            return;
        }

        OpenPopups.Remove(popupId);
        popup.FadeOut();

        var top = CurrentScreenOrPopup;
        ScreensById[top].ReopenOnTop();

        // The reopened view may have moved on to another screen, which has announced itself already.
        if (top == CurrentScreenOrPopup)
            OnScreenChange?.Invoke(top);
    }

    public static void QueuePopup(PopupWithPriority popup)
    {
        QueuedPopups.Add(popup);
        // A missing request is as urgent as any other.
        QueuedPopups.Sort(static (a, b) => a is null || b is null ? 0 : a.priority.CompareTo(b.priority));
    }

    public static void ShowNextPopup()
    {
        if (QueuedPopups is not [.., var next])
            return;

        QueuedPopups.RemoveAt(QueuedPopups.Count - 1);
        if (next is null)
        {
            Log.Warning("A missing popup request is skipped");
            return;
        }

        ShowPopup(next.id, next.initParams);
    }

    public static void DestroyScreen(EScreenId screenId)
    {
        if (ScreensById.Remove(screenId, out var screen))
            screen.Object.Destroy();
    }

    public static void NavigationBackClicked()
    {
        if (ScreensById.TryGetValue(CurrentScreenOrPopup, out var top) && top.CanClose())
            top.OnNavigationBackClicked();
    }

    protected override void OnCreated()
    {
        config = World.Resources.LoadTable<ScreenConfigs>(ConfigPath);
        ScreensById = new Dictionary<EScreenId, ScreenView>(new ScreenComparer());
        ScreenParent = Transform;
        World.Resources.LoadAsync<Template>(SCREEN_PATH + config.firstScreen, template =>
        {
            Register(config.firstScreen, template).Object.SetActive(true);
            CurrentScreen = EScreenId.LoadingScreen;
        });
    }

    protected override void OnFirstFrame()
    {
        foreach (var entry in config.screenConfigs.Where(entry => entry.screenId != config.firstScreen))
        {
            screensToLoad++;
            World.Resources.LoadAsync<Template>(
                SCREEN_PATH + entry.screenId, found => OnArrived(entry.screenId, found));
        }
    }

    protected override void OnFrame()
    {
        if (World.Input.BackPressed)
            NavigationBackClicked();
    }

    private static void OnArrived(EScreenId screenId, Template template)
    {
        // It is there already if it is listed twice, or was shown before its turn came.
        if (!ScreensById.ContainsKey(screenId))
            Register(screenId, template);
        if (--screensToLoad == 0)
            OnScreensInited?.Invoke();
    }

    private static ScreenView FindOrLoad(EScreenId screenId) =>
        ScreensById.GetValueOrDefault(screenId)
        ?? Register(screenId, World.Current.Resources.Load<Template>(SCREEN_PATH + screenId));

    private static ScreenView Register(EScreenId screenId, Template template)
    {
        var view = World.Current.Spawn<ScreenView>(template, ScreenParent.Object);
        view.Object.Name = screenId.ToString();
        ScreensById.Add(screenId, view);
        view.Object.SetActive(false);
        return view;
    }
}
