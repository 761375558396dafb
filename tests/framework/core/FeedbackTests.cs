/*
 * Checks what the player hears, feels and sees: sounds, music, haptics, pooled effects, camera
 * shake, lighting and sprite sheets. Apart from the sheet arithmetic, each test starts a
 * FrameworkRig, acts through a service, the game flow or the event bus, and then reads the
 * resulting engine state, such as the voices playing, the Java calls made or the camera's
 * position. Clips and effect templates are built in code, so no asset is loaded.
 */
using Zorvel;

namespace Tests;

public class FeedbackTests
{
    [Fact]
    public void A_cue_keeps_its_cooldown_the_oldest_voice_gives_way_and_the_switch_silences_all()
    {
        using var rig = new FrameworkRig();
        var audio = rig.Get<IAudioService>();
        var cues = Enumerable.Range(0, 11).Select(i => new AudioCue { Clips = [Clip($"{i}")] }).ToList();
        audio.Play(cues[0]);
        audio.Play(cues[0]);
        Assert.Single(Audio.Voices);

        // Cue 0 is still cooling down and is refused again, while cues 1 to 10 start. That would
        // make 11 voices, so the oldest, cue 0, is dropped and 10 remain.
        cues.ForEach(cue => audio.Play(cue));
        Assert.Equal(Enumerable.Range(1, 10), Audio.Voices.Select(voice => int.Parse(voice.Clip!.Name)).Order());

        rig.Get<IUserSettings>().Sound = false;
        rig.Host.Run(0.1f);
        audio.Play(cues[0]);
        // Voices that were already playing must stop as well, since none may be left.
        Assert.Empty(Audio.Voices);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2)]
    public void Music_comes_back_however_soon_it_is_switched_on_again(float offFor)
    {
        using var rig = new FrameworkRig();
        var (audio, settings, tune) = (rig.Get<IAudioService>(), rig.Get<IUserSettings>(), Clip("tune"));
        audio.PlayMusic(Clip("menu"));
        audio.PlayMusic(tune);
        rig.Host.Run(1);

        settings.Music = false;
        rig.Host.Run(offFor);
        settings.Music = true;
        rig.Host.Run(1);
        audio.PlayMusic(tune);

        // A single voice means that the menu tune has gone, that switching back on added no second
        // voice and that asking for the tune already playing starts nothing new.
        var voice = Assert.Single(Audio.Voices);
        Assert.Equal((tune, 0.5f), (voice.Clip, voice.Volume));
    }

    /// <summary>
    /// Each row takes the richest call its API level offers: plain vibrate at 25, one-shot effects
    /// at 28 and predefined ones from 29. Warning is a waveform even at 31, with times that
    /// alternate off and on: 0 off, 50 on, 80 off, 50 on. Without amplitude control the strengths
    /// are left out, or given as -1, the platform's default.
    /// </summary>
    [Theory]
    [InlineData(25, true, HapticType.Success, "vibrate(22)")]
    [InlineData(28, true, HapticType.Success, "createOneShot(22, 140)")]
    [InlineData(28, false, HapticType.Heavy, "createOneShot(40, -1)")]
    [InlineData(29, true, HapticType.Success, "createPredefined(1)")]
    [InlineData(31, true, HapticType.Warning, "createWaveform([0 50 80 50], [0 180 0 220], -1)")]
    [InlineData(31, false, HapticType.Warning, "createWaveform([0 50 80 50], -1)")]
    public void A_haptic_is_the_best_that_the_device_has(int api, bool amplitudes, HapticType type, string call)
    {
        var java = new ScriptedJava { Answers = { ["SDK_INT"] = api, ["hasVibrator"] = true, ["hasAmplitudeControl"] = amplitudes } };
        using var rig = new FrameworkRig(
            FrameworkRig.Defaults with { Ads = new() { GdprConsent = false } }, scope => scope.RegisterInstance(java));
        var haptics = rig.Get<IHapticService>();

        // The plays fall at 0, 0.05 and 0.07 s. The third comes only 0.02 s after the second and
        // is dropped, which leaves two vibrate calls.
        foreach (var gap in new[] { 0, 0.05f, 0.02f })
        {
            rig.Host.Step(gap);
            haptics.Play(type);
        }

        Assert.Contains(call, java.Calls);
        Assert.Equal(2, java.Calls.Count(made => made.StartsWith("vibrate(")));
        Assert.DoesNotContain("activity", java.Held);
    }

    [Fact]
    public void Effects_are_pooled_in_the_game_scene_and_come_back_when_spent_or_overdue()
    {
        FxCatalog.Entry[] effects =
        [
            new() { Id = "pop", Template = Burst(lasting: 1), Scale = 0.5f, Prewarm = 1 },
            new() { Id = "smoke", Template = Burst(lasting: 60) },
        ];
        using var rig = new FrameworkRig(FrameworkRig.Defaults with { Fx = new() { Effects = effects } });
        var fx = rig.Get<IFxService>();
        // Prewarm = 1 has made one inactive "pop" before any Play; "smoke" has none.
        var ready = Assert.Single(Scenes.FindAll<FxInstance>(includeInactive: true)).Node;
        // Were the pool in the Boot scene, this would take the prewarmed effect with it, and the
        // first "pop" below could not be that same node.
        Scenes.Unload(Scenes.Find("Boot")!);

        Assert.Null(fx.Play("nothing", Vector3.Zero));
        Assert.Same(ready, fx.Play("pop", Vector3.One, scale: 4));
        var smoke = fx.Play("smoke", Vector3.Zero)!;
        rig.Host.Run(2);
        // After 2 s the 1 s burst has been spent and returned, while the 60 s one still runs. At
        // 8.1 s that one is taken back too, long before its particles would end.
        Assert.Equal((false, true), (ready.Active, smoke.Active));
        rig.Host.Run(6.1f);

        Assert.False(smoke.Active);
        // The scale of 4 from the earlier play must not stick to the pooled node; the entry's own
        // 0.5 applies again.
        Assert.Equal(0.5f, fx.Play("pop", Vector3.One)!.Scale);
        Assert.True(ready.Active);

        static Template<Node> Burst(float lasting) =>
            new(() => new Node("Effect").Add(new ParticleSystem { Burst = 3, Lifetime = lasting, Duration = 0 }).Node);
    }

    [Fact]
    public void The_camera_is_shaken_only_while_it_renders_and_calms_down_in_real_time()
    {
        using var rig = new FrameworkRig();
        var camera = new Node("Camera", Scenes.Persistent).Add<Camera>();
        // The pause stops game time, so a shake that has died down after 0.55 s must have been
        // measured in real time.
        rig.Get<GamePause>().Pause(this);
        rig.Get<ICameraShake>().Shake(ShakeStrength.Heavy);

        Assert.NotEqual(Vector3.Zero, WhileRendering());
        // The offset exists only between BeginCamera and EndCamera, so other code that reads the
        // position sees the unshaken one.
        Assert.Equal(Vector3.Zero, camera.Node.Position);
        rig.Host.Run(0.55f);
        Assert.Equal(Vector3.Zero, WhileRendering());

        Vector3 WhileRendering()
        {
            Graphics.BeginCamera(camera);
            var position = camera.Node.Position;
            Graphics.EndCamera(camera);
            return position;
        }
    }

    [Fact]
    public void A_level_brings_its_own_light_and_one_without_gets_the_default()
    {
        using var rig = new FrameworkRig();
        var sun = new Node("Sun", Scenes.Persistent).Add<Sun>();
        sun.Node.Add(new SceneLighting { Sun = sun, DefaultPreset = new() { SunIntensity = 2 } });

        EventBus.Raise(new LevelLoadedEvent(1, new() { Lighting = new() { SunIntensity = 3, Fog = true } }));
        Assert.Equal((3, 30), (sun.Intensity, Graphics.Fog?.Start));
        // The menu level has no lighting of its own, so the default preset returns and the fog of
        // the previous level is cleared.
        rig.Flow.ReloadMenuLevel();
        Assert.Equal((2, null), (sun.Intensity, Graphics.Fog));
    }

    [Fact]
    public void A_sheet_wraps_its_frames_from_the_top_left()
    {
        var sheet = new SpriteSheet { FrameCount = 10, Columns = 4, Rows = 2 };

        // Frames wrap by the 8 cells of 4 × 2, not by FrameCount: 8 becomes cell 0, and -1 becomes
        // cell 7, the last column of the bottom row. Wrapping by 10 would turn -1 into 9, which is
        // cell 1. V runs upward, so the top row starts at 0.5.
        Assert.Equal(new Rect(0, 0.5f, 0.25f, 0.5f), sheet.FrameRect(8));
        Assert.Equal(new Rect(0.75f, 0, 0.25f, 0.5f), sheet.FrameRect(-1));
    }

    private static AudioClip Clip(string name) => new(name, 30, () => []);
}
