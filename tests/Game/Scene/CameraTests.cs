/*
 * Checks the camera that the player moves by dragging and the wheel, and the clicks that it turns
 * into messages. Input is posted to the engine and handled as the host steps a frame, so TurnWheel
 * and FlickLeft step after posting, and the tests read position, size or messages afterwards.
 */
namespace Yardbird.Tests.Scene;

public class CameraTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void TheViewFollowsFlicksAndTheWheelOnlyWhileThePlayerHasIt() =>
        Fresh.Run(() =>
        {
            var control = new GodViewCamera
            {
                minRangeX = -500,
                maxRangeX = 500,
                minRangeZ = -500,
                maxRangeZ = 500,
            };
            var camera = new SceneObject().With(control).Add(new Camera { Size = 35 });
            Fresh.Host.Step(2);
            var start = camera.Owner.Position;

            // Input given while the control is off must be dropped and not kept for later, so two
            // seconds after it is on again nothing has moved.
            control.Enabled = false;
            TurnWheel(10);
            FlickLeft();
            control.Enabled = true;
            Fresh.Host.Run(2);
            Assert.Equal((start, 35), (camera.Owner.Position, camera.Size));

            TurnWheel(40);
            Assert.InRange(camera.Size, 27.5, 30);

            FlickLeft();
            // Both distances are measured along the camera's right, the way a drag to the left
            // moves the view. The view must glide on after the button is let go, by at least 5.
            var letGoAt = Vector3.Dot(camera.Owner.Position - start, camera.Owner.Right);
            Fresh.Host.Run(2);
            var restedAt = Vector3.Dot(camera.Owner.Position - start, camera.Owner.Right);
            Assert.InRange(letGoAt, 1, restedAt - 5);

            // Pulling the limit in to the starting point must bring the view back within a frame,
            // with its height untouched.
            control.maxRangeX = start.X;
            Fresh.Host.Step();
            Assert.Equal((start.X, start.Y), (camera.Owner.Position.X, camera.Owner.Position.Y));
        });

    [Fact]
    public void ATapCountsOnceAfterAMoveAndNotWhileLockedToAnotherTag() =>
        Fresh.Run(() =>
        {
            List<object?> tapped = [];
            MsgDispatcher.AddEventListener(GlobalEventType.VisitPos_GetMoneyClick, tapped.AddRange);
            new SceneObject
            {
                Tag = TagDefine.VisitPos2,
                Layer = LayerDefine.RayCollision,
                Position = new(0, 0, 10),
            }.Add<BoxCollider>();
            new SceneObject().With(new Camera()).Add<SceneObjectClickEvent>();
            SceneComponentManager.Instance.OnAwke();
            int Taps(params object?[] lockMessage)
            {
                tapped.Clear();
                MsgDispatcher.SendMessage(GlobalEventType.SceneClickEvent_Lock, lockMessage);
                Fresh.Host.Click(Middle);
                Fresh.Host.Run(1);
                return tapped.Count(window => window is VisitWindowType.VisitWindow2);
            }

            // A lock with another tag keeps the tap out, as does one whose tag is null, while a
            // lock that names no tag at all lets it through. Taps(true) sends one argument and
            // Taps(true, null) sends two.
            Assert.Equal(1, Taps());
            Assert.Equal(0, Taps(true, TagDefine.Studio));
            Assert.Equal(1, Taps(true, TagDefine.VisitPos2));
            Assert.Equal(1, Taps(true));
            Assert.Equal(0, Taps(true, null));

            MsgDispatcher.SendMessage(GlobalEventType.SceneClickEvent_Lock, false);
            // Four moves of 2 make 8 in all, already enough for a drag and not a tap.
            FlickLeft(step: 2);
            Assert.Empty(tapped);
        });

    private static void TurnWheel(int notches)
    {
        for (var i = 0; i < notches; i++)
        {
            Input.PostWheel(1);
            Fresh.Host.Step();
        }
    }

    private static void FlickLeft(float step = 40)
    {
        Input.PostMouseMove(Middle);
        Input.PostKey(Key.MouseLeft, true);
        Fresh.Host.Step();
        for (var i = 1; i <= 4; i++)
        {
            Input.PostMouseMove(Middle - new Vector2(i * step, 0));
            Fresh.Host.Step();
        }
        Input.PostKey(Key.MouseLeft, false);
        Fresh.Host.Step();
    }
}
