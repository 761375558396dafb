/*
 * Tests three parts of the bar without a whole day around them: liquid in a cup, looping sounds
 * and the shake of a refused button. Each test hangs its part under a bare root node in an opened
 * scene and steps the host to let time pass.
 */
using Cafe;

namespace Tests.Stations;

public sealed class BarPiecesTests : IDisposable
{
    /// <summary>
    /// The host is created before the node and the scene, as fields are set in order and before the
    /// constructor body.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Node root = new("Bar");

    public BarPiecesTests() => Scenes.Open(root.Name, root);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_liquid_stops_short_of_the_brim_settles_and_drains()
    {
        var liquid = root.Add(new LiquidVolume { Material = Material.Toon });
        // The layers add up to 0.8 + 0.5 = 1.3, more than a cup holds, so the visible level has to
        // stop at 0.97.
        liquid.AddLayer(Color.Black, 0.8f, 0.2f, Color.Clear, 0.1f);
        liquid.AddLayer(Color.White, 0.5f, 0.2f);
        host.Run(0.3f);
        Assert.Equal(0.97f, liquid.VisibleLevel, 0.001f);
        Assert.True(liquid.Slosh > 0);

        host.Run(6);
        var surface = root.GetAllInChildren<MeshRenderer>()[1].Mesh!;
        var settled = surface.Version;
        // Even a jump of 50 must not stir settled liquid or rebuild its surface: the mesh version
        // stays the same.
        root.Position += Vector3.Right * 50;
        host.Run(1);
        Assert.Equal((0, settled), (liquid.Slosh, surface.Version));

        liquid.Drain(0.5f);
        host.Run(0.6f);
        Assert.Equal(0, liquid.Level);
        Assert.Empty(root.Children);
    }

    [Fact]
    public void A_seventh_loop_takes_over_the_oldest_voice_and_a_pause_holds_them_all()
    {
        var loops = root.Add<BarLoops>();
        var owners = Enumerable.Range(0, BarLoops.VoiceCount + 1).Select(_ => new object()).ToList();
        owners.ForEach(owner => loops.Play(Cafe.Content.CafeMenu.Config.EspressoLoop, owner, 0.1f));
        // The extra loop has already taken the first owner's voice, so this stop must not silence
        // the new owner.
        loops.Stop(owners[0]);
        Assert.Equal(BarLoops.VoiceCount, Sounding());

        Time.Scale = 0;
        host.Step();
        // A stop during the pause has to be remembered: after it, one voice fewer sounds.
        loops.Stop(owners[1], fade: 0.1f);
        Assert.Equal(0, Sounding());

        host.Run(0.2f);
        Time.Scale = 1;
        host.Step();
        Assert.Equal(BarLoops.VoiceCount - 1, Sounding());

        int Sounding() => root.GetAllInChildren<AudioSource>().Count(voice => voice.IsPlaying);
    }

    [Fact]
    public void A_refusal_shakes_a_button_far_enough_to_be_seen()
    {
        var button = new RectNode("Button", new RectNode("Screen", root));
        BarFeedback.Shake(button);

        host.RunUntil(() => MathF.Abs(button.AnchoredPosition.X) > 5, 0.3f);
        host.Run(0.4f);
        Assert.Equal(Vector2.Zero, button.AnchoredPosition);
    }
}
