/*
 * Builds the level editor's interface: a side panel at the right, and a key of the controls over
 * the view beside it. Add is the way in: it makes the tabs, has AuthoringPages fill both pages,
 * then adds the log and the key. The tabs write the editor's DataType, and a choice learns whether
 * it is lit from a delegate that asks the editor, so no copy of the choice is kept here.
 */
using Hushstep.Content.Screens.Widgets;
using Hushstep.Engine.UI;
using Hushstep.Game.Levels;
using Hushstep.Game.Tools;

namespace Hushstep.Content.Screens.Tools;

/// <summary>The level editor's interface: a side panel with a page for each data type and the log, and a key.</summary>
internal static class AuthoringPanel
{
    /// <summary>
    /// FormRows works out its row widths from this too, so the panel and its forms change together.
    /// </summary>
    public const float Width = 680;

    private const float LogHeight = 330;
    private const float LogRowHeight = 30;

    private static readonly (string Control, string Effect)[] Controls =
    [
        ("Left click", "wall, bush, tree, box, barrel"),
        ("Right click", "clear"),
        ("W A S D", "move"),
        ("Wheel", "zoom"),
    ];

    public static void Add(SceneObject root, LevelDefinitionSceneScript editor)
    {
        var canvas = root.AddChild("Interface");
        // Matching the height keeps the canvas 1080 units tall whatever the screen's shape, while
        // its width varies.
        canvas.Add(new CanvasScaler { ReferenceResolution = new Vector2(1920, 1080), MatchWidthOrHeight = 1 });
        canvas.Add<Canvas>();

        // The anchors span the full height of the right edge. A centre at -340 and a width of 680
        // put the panel between -680 and 0.
        var side = new Place(Anchor.BottomRight, Anchor.TopRight, new Vector2(-Width / 2, 0), new Vector2(Width, 0));
        var panel = Kit.Shape(canvas, "Side panel", side, Palette.Panel, Kit.Outlined(0)).Object;
        var tabs = new FormRows(panel).Next(1, 1);
        Tab(panel, editor, FileDataType.Level, tabs[0]);
        Tab(panel, editor, FileDataType.Component, tabs[1]);
        AuthoringPages.AddLevelPage(panel, editor);
        AuthoringPages.AddComponentPage(panel, editor);
        AddLog(panel);
        AddKey(Kit.Group(canvas, "View", Place.Inset(right: Width)), editor);
    }

    /// <summary>A button that is lit while its choice holds.</summary>
    public static void Choice(SceneObject parent, string text, Place place, Func<bool> isChosen, Action choose)
    {
        var button = Kit.Button(parent, text, Palette.Well, place, choose).Object;
        button.Add(new ChoiceMark { IsChosen = isChosen, Face = button.Get<Panel>(), ChosenColor = Palette.Gold });
    }

    private static void Tab(SceneObject panel, LevelDefinitionSceneScript editor, FileDataType type, Place place) =>
        Choice(panel, $"{type}s", place, () => editor.DataType == type, () =>
        {
            // A click on the tab already open does nothing. Otherwise the type is set first, so
            // that TypeChanged runs with the new one in place.
            if (editor.DataType == type)
                return;

            editor.DataType = type;
            editor.TypeChanged();
        });

    private static void AddLog(SceneObject panel)
    {
        const float padding = 15;
        var width = Width - 2 * FormRows.Margin;
        var foot = Place.Bottom(0, FormRows.Margin + LogHeight / 2, width, LogHeight);
        var well = Kit.Well(panel, "Log", foot, radius: 18);
        well.Color = Palette.Ink;

        // Without its padding the log is 300 units high, which gives ten rows of 30, centred 30,
        // 60 and so on to 300 down. The cast drops any part of a row that is left over.
        var rows = new Label[(int)((LogHeight - 2 * padding) / LogRowHeight)];
        for (var i = 0; i < rows.Length; i++)
        {
            var place = Place.Top(0, padding + (i + 0.5f) * LogRowHeight, width - 2 * padding, LogRowHeight);
            rows[i] = Kit.Paragraph(well.Object, "", 22, place, align: Anchor.Left);
            rows[i].Wraps = false;
        }

        well.Object.Add(new LogView { Rows = rows, InfoColor = Palette.SoftText, ErrorColor = Palette.Danger });
    }

    private static void AddKey(SceneObject view, LevelDefinitionSceneScript editor)
    {
        const float width = 330;
        const float entryHeight = 72;
        const float padding = 16;
        const float left = FormRows.Margin + width / 2;
        static Place Line(float down) => Place.Top(0, padding + down, width - 2 * padding, 34);

        // Four entries of 72 and two paddings of 16 make 320. The first entry's lines are centred
        // 34 and 64 down, the second's 106 and 136.
        var height = Controls.Length * entryHeight + 2 * padding;
        var place = Place.TopLeft(left, FormRows.Margin + height / 2, width, height);
        var key = Kit.Shape(view, "Key", place, Palette.Dim, new PanelStyle { Radius = 18 });
        // The key lies over the level, where clicks build and clear, so it has to let the pointer
        // through.
        key.BlocksPointer = false;
        foreach (var (index, (control, effect)) in Controls.Index())
        {
            Kit.Label(key.Object, control, 26, Line(18 + index * entryHeight), Palette.Gold, Anchor.Left);
            Kit.Paragraph(key.Object, effect, 21, Line(48 + index * entryHeight), Palette.SoftText, Anchor.Left);
        }

        var corner = Place.At(Anchor.BottomLeft, left, 44, width, 44);
        view.Add(new PointedCellText { Editor = editor, Label = Kit.Label(view, "", 30, corner, align: Anchor.Left) });
    }
}
