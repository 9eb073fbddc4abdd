/*
 * Builds the scene objects of the balloon bonus and wires them to a new BalloonManager. Build
 * stacks the pictures by depth, balloon 0, gift 1 and basket 2, so that a gift seems to sit in the
 * basket. The swaying object lies inside the one that flies, which keeps the rocking apart from
 * the flight.
 */
using Fusora.Scenes;
using Fusora.Scenes.Widgets;

namespace Fusora.Features.Bonuses.Balloon;

/// <summary>The balloon with its gifts, and the way it takes.</summary>
static class BalloonLayout
{
    /// <summary>In picture pixels. It keeps clear of the HUD's buttons, which would take the tap.</summary>
    static readonly (float X, float Y)[] Flight =
        [(-110, 1480), (260, 1400), (760, 1440), (900, 1180), (400, 1040), (330, 810), (800, 790), (1270, 730)];

    public static SceneObject Build()
    {
        // In the order of BalloonGift, because SetBoxType uses the gift's number as the index:
        // Rocket, 2, must find its picture at gifts[2].
        SceneObject[] gifts =
        [
            Gift("board/box_plain", zoom: 0.78f),
            Gift("board/box_premium", zoom: 0.78f),
            Gift("icons/rocket", zoom: 0.95f),
            Gift("icons/coin_pile", zoom: 1),
        ];
        // _PathContainer gets one child for each point of Flight, in the same order, and InitPath
        // turns these into the path.
        var manager = new BalloonManager
        {
            _Balloon = new SceneObject("Balloon").Hidden().With(
                new SceneObject("Sway").Rocking(4, 3).With(
                [
                    Picture("board/balloon", depth: 0),
                    .. gifts,
                    Picture("board/balloon_basket", depth: 2).Placed(new(0, -1.55f)),
                ])),
            _PathContainer = new SceneObject("Flight")
                .With(Flight.Select(point => new SceneObject("Point").Placed(Screen.PictureToWorld(point.X, point.Y)))),
            _Box = gifts,
            width = 2.2f,
            height = 3.8f,
        };
        return new SceneObject("Balloons", manager).With(manager._PathContainer, manager._Balloon);
    }

    static SceneObject Gift(string picture, float zoom) =>
        Picture(picture, depth: 1, zoom).Placed(new(0, -0.88f)).Pulsing(0.04f).Object;

    static SpriteRenderer Picture(string picture, int depth, float zoom = 1) =>
        new SpriteRenderer("art/" + picture) { SortingOrder = DrawOrder.AboveHud + depth, Zoom = zoom }.Named(picture);
}
