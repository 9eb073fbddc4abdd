using Fusora.Scenes;

namespace Fusora.Game.Track;

/// <summary>The landscape, the road through it and the cars that drive there.</summary>
static class TrackLayout
{
    const int WaypointCount = 28;

    /// <summary>The middle of the top straight. Cars go clockwise, and waypoint 0 is the finish line.</summary>
    const int StartWaypoint = 21;

    const float CornerRadius = 2.1f;
    const float CarZoom = 1.1f;
    const float Tail = -0.76f;

    // The road's centre line, as painted on the background.
    static readonly Rect Road = Rect.Between(Screen.PictureToWorld(120, 1648), Screen.PictureToWorld(1032, 616));

    public static Vector2 FinishLine => Screen.PictureToWorld(1032, 1140);

    public static Vector2 StartLine => new(Road.Center.X, Road.Max.Y);

    /// <summary>Evenly spaced points on the road, starting at the finish line.</summary>
    public static Vector2[] Waypoints()
    {
        var road = CentreLine();
        return [.. Enumerable.Range(0, WaypointCount).Select(i => road.At((float)i / WaypointCount).Point)];
    }

    public static SceneObject Build()
    {
        var track = new GameMovingManager
        {
            _EndLine = new SceneObject("Finish").Placed(FinishLine),
            _PointContainer = new SceneObject("Waypoints").With(
                Waypoints().Skip(1).Select(point => new SceneObject("Waypoint").Placed(point))),
            _StartIndexPoint = StartWaypoint,
            transform_earth = new SceneObject("Road"),
            transform_planet = Rays(zoom: 0.7f),
            transform_moon = Rays(zoom: 0.9f),
        };
        var sails = Scenery("board/windmill_sails", 56, 590, zoom: 0.52f);

        return new SceneObject("Track", track).With(
            Scenery("board/background", Screen.Width / 2f, Screen.Height / 2f),
            track.transform_moon,
            track.transform_planet,
            DriftingCloud(y: 170, zoom: 0.7f, seconds: 110, head: 0.75f),
            DriftingCloud(y: 350, zoom: 0.9f, seconds: 75, head: 0.3f),
            Scenery("board/windmill_tower", 56, 623, zoom: 0.52f),
            sails.And(Animator.Looping(9, t => sails.Rotated(-360 * t))),
            track.transform_earth.With(track._EndLine, track._PointContainer));
    }

    public static ISceneNode DrivingCar()
    {
        var car = new BasePlaneMoving
        {
            sprite_renderer = new SpriteRenderer { Zoom = CarZoom },
            _FxRunLine = [Exhaust("flame", rate: 40, life: 0.16f, width: 80, Color.White), Sparks()],
            _FxIdle = [Exhaust("puff", rate: 9, life: 0.4f, width: 34, Theme.White.WithAlpha(0.55f))],
        };
        return car.Named("Driving car").With(car.sprite_renderer.With([.. car._FxRunLine, .. car._FxIdle]));
    }

    static ParticleEmitter Exhaust(string picture, float rate, float life, float width, Color tint) =>
        new ParticleEmitter("art/fx/" + picture)
        {
            SortingOrder = DrawOrder.Track,
            Rate = rate,
            Lifetime = (life * 0.7f, life),
            Speed = (10, 40),
            Angle = (150, 210),
            Width = (width * 0.7f, width),
            EndScale = 0.4f,
            Color = tint,
        }.Placed(new(Tail, 0));

    static ParticleEmitter Sparks() => Exhaust("spark", rate: 10, life: 0.4f, width: 30, Theme.Lemon);

    static SpriteRenderer Scenery(string picture, float x, float y, float zoom = 1) =>
        new SpriteRenderer("art/" + picture) { SortingOrder = DrawOrder.Scenery, Zoom = zoom }
            .Named(picture)
            .Placed(Screen.PictureToWorld(x, y));

    /// <summary>The light behind the coin counter.</summary>
    static SceneObject Rays(float zoom) =>
        Scenery("ui/rays", 576, 200, zoom).Tinted(Theme.White.WithAlpha(0.3f)).Object;

    /// <param name="head">How much of its way across the sky the cloud has behind it at the start.</param>
    static SpriteRenderer DriftingCloud(float y, float zoom, float seconds, float head)
    {
        const float Margin = 140;

        var cloud = Scenery("board/cloud", 0, y, zoom).Tinted(Theme.White.WithAlpha(0.55f));
        return cloud.And(Animator.Looping(seconds, t =>
            cloud.Placed(Screen.PictureToWorld(float.Lerp(-Margin, Screen.Width + Margin, (t + head) % 1), y))));
    }

    /// <summary>The road as a dense curve that starts at the finish line.</summary>
    static CurvedPath CentreLine()
    {
        const int Samples = 360;

        // A ray sweeps round the bounding rectangle; where it hits, the point is pulled in to the rounded outline.
        var inner = Road.Inflate(-CornerRadius);
        var arm = FinishLine - Road.Center;
        return new CurvedPath(Enumerable.Range(0, Samples).Select(i =>
        {
            var turned = Vector2.Transform(arm, Matrix3x2.CreateRotation(-MathF.Tau * i / Samples));
            var far = Road.Center + turned / Max(Vector2.Abs(turned) / (Road.Size / 2));
            var near = Vector2.Clamp(far, inner.Min, inner.Max);
            return near + Vector2.Normalize(far - near) * CornerRadius;
        }), closed: true);

        static float Max(Vector2 value) => Math.Max(value.X, value.Y);
    }
}
