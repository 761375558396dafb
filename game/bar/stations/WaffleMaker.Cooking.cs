/*
 * Plays one bake as a single sequence owned by the maker: Cook pours the batter, shuts the lid,
 * sizzles for the day's waffle time, then opens up and reveals the waffle. The state stays Cooking
 * throughout, so Tap rejects further taps until Reveal sets Ready. ResetMaker can cut in by
 * killing the sequence and restoring the rest poses.
 */
namespace Cafe;

public sealed partial class WaffleMaker
{
    private const int SteamPuff = 14;

    private void Cook()
    {
        // The tweens aim for these rest poses, because the live scale and position are overwritten
        // below.
        var (batter, jug) = (Rest[Batter], Rest[Jug]);
        var rattle = Rng.Value * 10;
        state = State.Cooking;
        Feedback.Play(Config.Tap);
        (Batter.Active, Batter.LocalScale) = (true, new(0.01f, batter.Scale.Y, 0.01f));
        (Jug.Active, Jug.LocalPosition, Jug.LocalRotation) = (true, JugPour.LocalPosition + Vector3.Up * 0.1f, jug.Rotation);

        Tweens.Sequence(this)
            .Then(Jug.PopIn(0.18f, to: jug.Scale))
            .Then(Jug.MoveTo(JugPour.LocalPosition, 0.2f))
            .Join(Jug.TurnTo(JugPour.LocalRotation, 0.2f))
            .Then(() => Feedback.Play(Config.Pour))
            .Then(Batter.ScaleTo(batter.Scale, 0.6f).OnUpdate(() => Stream?.Pour(JugLip.Position, Plate.Position, BatterColor)))
            .Then(() => Stream?.Hide())
            .Then(Jug.TurnTo(jug.Rotation, 0.15f))
            .Then(Jug.ScaleTo(0, 0.18f, Ease.InBack))
            .Join(Lid.TurnTo(LidClosed, 0.25f, Ease.InQuad))
            .Then(StartSizzling)
            .Then(Tweens.Value(this, 0, 1, Day.WaffleTime, progress => Sizzle(progress, rattle), Ease.Linear))
            .Then(StopSizzling)
            .Then(Lid.TurnTo(LidOpen, 0.3f))
            .Then(Reveal);
    }

    private void StartSizzling()
    {
        Jug.Active = false;
        Feedback.Play(Config.SteamHiss);
        Feedback.Haptic(HapticType.Light);
        Feedback.Loop(Config.SizzleLoop, this, 0.3f);
        Steam?.Play();
    }

    // The lid rattles in fits: quickly, but only while a slow noise is high.
    private void Sizzle(float progress, float seed)
    {
        var fit = MathF.Max(Noise.Perlin(seed, 2.2f * Time.Now) - 0.55f, 0);
        var rattle = Noise.Perlin(18 * Time.Now, seed) - 0.5f;
        // A slow noise of 0.55 or less leaves the lid still; at 0.8, with the fast noise at 1, it
        // turns by 0.25 × 0.5 × −8.8 = −1.1°.
        Lid.LocalEuler = LidClosed + Vector3.Right * (fit * rattle * -8.8f);
        Gauge?.Show(progress);
    }

    private void StopSizzling()
    {
        Feedback.StopLoop(this, 0.3f);
        Steam?.Stop();
        Steam?.Emit(SteamPuff);
    }

    private void Reveal()
    {
        (Batter.Active, Cooked.Active, state) = (false, true, State.Ready);
        // Runs outside the sequence while the waffle can already be served, so Serve completes it
        // before copying.
        Cooked.PopIn(0.25f, from: 0.6f, to: Rest[Cooked].Scale);
        Gauge?.Ready();
        Feedback.Play(Config.Ready);
        Feedback.Haptic(HapticType.Success);
    }
}
