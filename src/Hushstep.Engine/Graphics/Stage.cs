namespace Hushstep.Engine.Graphics;

/// <summary>Everything in the 3D scene that is active now, for a host to draw.</summary>
public sealed class Stage
{
    public LiveList<Renderer> Renderers { get; } = new();

    public LiveList<Camera> Cameras { get; } = new();

    /// <summary>The light of cameras that have none of their own.</summary>
    public Light? Sun { get; internal set; }

    /// <summary>The camera that draws to the screen.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in Cameras)
            {
                if (camera.Target is null)
                    return camera;
            }

            return null;
        }
    }
}
