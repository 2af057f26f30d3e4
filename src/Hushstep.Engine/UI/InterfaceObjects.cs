namespace Hushstep.Engine.UI;

/// <summary>Shorthands for building an interface out of scene objects.</summary>
public static class InterfaceObjects
{
    extension(SceneObject self)
    {
        /// <summary>The object's rectangle. One that has none is given one that fills its parent.</summary>
        public AnchoredRect Rect => self.Find<AnchoredRect>() ?? self.Add<AnchoredRect>();

        /// <summary>Adds a child of a fixed size whose centre lies at an offset from a point of this object.</summary>
        public SceneObject AddRect(string name, Vector2 anchor, Vector2 position, Vector2 size) =>
            self.AddChild(name).Rect.Place(anchor, position, size).Object;

        /// <summary>Adds a child that fills this object, less a margin all round.</summary>
        public SceneObject AddStretched(string name, float margin = 0) =>
            self.AddChild(name).Rect.Stretch(margin, margin, margin, margin).Object;

        /// <summary>Makes this object a canvas that is scaled from the reference resolution.</summary>
        public Canvas AddCanvas(int sortOrder = 0, bool isModal = false)
        {
            self.Add<CanvasScaler>();
            var canvas = self.Add(new Canvas { SortOrder = sortOrder, IsModal = isModal });
            canvas.FitScreen();
            return canvas;
        }
    }
}
