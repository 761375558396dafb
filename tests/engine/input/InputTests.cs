/*
 * Checks which object a pointer reaches, among interface rectangles and scene colliders, and when
 * a press and release count as a click. Input is queued through Input or the host's Click, a step
 * of the host delivers it, and the handlers add names to heard, which is then compared in order.
 * The constructor adds a camera with a SceneRaycaster, by which colliders can be picked. It relies
 * on the ui field, whose initialiser has already made the host.
 */
namespace Tests;

public sealed class InputTests : IDisposable
{
    /// <summary>
    /// The centre of the 1280 by 720 screen, where the camera looks straight at whatever Thing
    /// places in front of it.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private readonly TestCanvas ui = new();
    private readonly List<string> heard = [];

    public InputTests() => new Node("Camera", Scenes.Persistent).Add<Camera>().Node.Add<SceneRaycaster>();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void The_nearest_live_collider_wins_and_bubbles_unless_UI_covers_it()
    {
        // The flat thing is nearest, but a scale of zero leaves nothing to hit, so the first click
        // goes to "near".
        var (far, near, flat) = (Thing("far", 9), Thing("near", 5), Thing("flat", 3));
        flat.Scale = 0;
        ui.Host.Click(Middle);
        near.Active = false;
        ui.Host.Click(far);
        // A fully transparent image still covers the scene, so the next click is not heard. Once
        // its group stops blocking input, the one after it reaches "far" again.
        var cover = new RectNode("Cover", ui.Root).Add(new Image { Color = Color.Clear });
        ui.Host.Click(Middle);
        cover.Node.Add(new CanvasGroup { BlocksInput = false });
        ui.Host.Click(Middle);

        Assert.Equal(["near", "far", "far"], heard);
    }

    [Fact]
    public void The_topmost_UI_wins_but_not_where_it_is_clipped_or_scaled_to_nothing()
    {
        var (under, over) = (Button("under", ui.Box(0, 0, 200, 200)), Button("over", ui.Box(0, 0, 100, 100)));
        // The icon spans 50 to 150 and sticks out of its button, which ends at 100. At 125 the
        // icon is hit and the search goes up to the button, until the clip cuts that part off.
        var icon = ui.Box(50, 50, 100, 100, over.Node).Add<Image>();
        Assert.Same(over, Picking.At<Button>(new(125, 125)));

        over.Node.Add<Clip>();
        Assert.Same(under, Picking.At<Button>(new(125, 125)));
        Assert.Same(icon.Node, Picking.At(new(75, 75)));

        over.Node.Scale = 0;
        Assert.Same(under, Picking.At<Button>(new(50, 50)));
    }

    [Fact]
    public void Every_click_and_back_press_of_one_slow_frame_arrives_but_a_release_elsewhere_is_no_click()
    {
        Button("a", ui.Box(0, 0, 100, 100));
        Button("b", ui.Box(100, 0, 100, 100));
        // Each pair is where a press and its release fall. The third goes down on "a" and up on
        // "b" and clicks neither; the fourth moves from 10 to 90 but stays on "a".
        foreach (var (down, up) in new[] { (50, 50), (150, 150), (50, 150), (10, 90) })
        {
            Input.Press(new(down, 50));
            Input.Release(new(up, 50));
        }

        Input.Back();
        Input.Back();
        // ToList makes the three steps run here. Left lazy, they would come after the check of
        // heard. The two back presses are handed out one a frame, so the third frame has none.
        var backs = Enumerable.Range(0, 3).Select(_ =>
        {
            ui.Host.Step();
            return Input.BackPressed;
        }).ToList();

        Assert.Equal(["a", "b", "a"], heard);
        Assert.Equal([true, true, false], backs);
    }

    [Fact]
    public void A_button_that_squeezes_out_from_under_the_pointer_is_still_clicked()
    {
        var button = Button("edge", ui.Box(0, 0, 200, 100));
        Input.Press(new(198, 50));
        ui.Host.Step();
        // Shrinking about its centre leaves the button spanning 10 to 190, so the release at 198
        // falls outside it.
        button.Node.Scale = 0.9f;
        Input.Release(new(198, 50));
        ui.Host.Step();

        Assert.Equal(["edge"], heard);
    }

    [Fact]
    public void A_button_in_a_switched_off_group_swallows_the_tap_and_shows_no_hand()
    {
        Thing("behind", 5);
        var group = ui.Root.Add(new CanvasGroup { Interactable = false });
        Button("button", new RectNode("Button", ui.Root));
        ui.Host.Click(Middle);
        // Neither the button nor the thing behind it hears the tap: a button that is switched off
        // still covers what lies below.
        Assert.Equal((0, false), (heard.Count, Input.IsOverTarget));

        group.Interactable = true;
        ui.Host.Step();
        Assert.True(Input.IsOverTarget);
    }

    [Fact]
    public void A_canvas_in_the_scene_faces_the_camera_and_takes_taps_only_when_asked()
    {
        Camera.Main!.Node.LocalEuler = new(20, 0, 0);
        var sign = new RectNode("Sign", Scenes.Persistent) { LocalPosition = new(1, -1, 6), Scale = 0.01f };
        var canvas = sign.Add(new Canvas(PaintPass.World) { FacesCamera = true });
        Button("sign", sign);
        ui.Host.Click(sign);
        canvas.TakesInput = true;
        ui.Host.Click(sign);

        Assert.Equal(["sign"], heard);
        // The sign is square. Seen by a camera pitched 20 degrees, it would look squashed unless
        // it turned to face it.
        Assert.Equal(sign.ScreenRect.Width, sign.ScreenRect.Height, 0.01f);
    }

    private Button Button(string name, RectNode node)
    {
        var button = node.Add<Button>();
        button.Clicked += () => heard.Add(name);
        return button;
    }

    private Node Thing(string name, float distance)
    {
        var thing = new Node(name, Scenes.Persistent) { LocalPosition = new(0, 0, distance) };
        thing.Add(new Listener(heard));
        // The collider sits on a child and the listener on its parent, so a name is heard only if
        // the event bubbles up.
        new Node("Part", thing).Add<BoxCollider>();
        return thing;
    }

    private sealed class Listener(List<string> heard) : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add(Node.Name);
    }
}
