/*
 * Flies the earned stars one after another from the gameplay screen to their slots, and fires the
 * confetti once the last has landed. StartStars resets the slots and schedules the take-offs,
 * FlyStar moves one star, and Land lights its slot and counts it against starCount. StopStars runs
 * when the screen hides and at the head of StartStars, so a new show begins with no pending
 * take-off, flying star or confetti left from the last.
 */
namespace Zorvel.UI;

public sealed partial class LevelCompleteScreen
{
    private const float StandInStarDrop = 200;
    private const float StandInStarSize = 72;
    private const float BendPerSlot = 170;
    private const float PitchPerStar = 0.12f;
    private const int LightLandings = 2;

    private readonly List<Node> flyingStars = [];
    private Sequence? takeOffs;
    private int starCount;

    /// <summary>From left to right.</summary>
    public IReadOnlyList<StarView> StarSlots { get; init; } = [];

    /// <summary>A spinning star on its way from the gameplay screen's bar to its slot.</summary>
    public Template<SpriteSheetPlayer>? FlyingStar { get; init; }

    /// <summary>Before the first star takes off.</summary>
    public float StarDelay { get; init; } = 0.1f;

    public float StarFlightTime { get; init; } = 0.75f;

    /// <summary>Between two take-offs.</summary>
    public float StarStagger { get; init; } = 0.3f;

    /// <summary>Turns a star makes on the way; whole turns land it facing front.</summary>
    public int StarSpins { get; init; } = 2;

    /// <summary>Played when the last star lands.</summary>
    public ParticleSystem? ConfettiBurst { get; init; }

    /// <summary>Starts with the burst, and goes on.</summary>
    public ParticleSystem? ConfettiRain { get; init; }

    /// <summary>
    /// Goes back to zero only in StartStars, so the count stays readable after the screen hides.
    /// </summary>
    public int LandedStars { get; private set; }

    private void StartStars()
    {
        StopStars();
        LandedStars = 0;
        foreach (var slot in StarSlots)
            slot.SetOn(false);

        // A star's index is also its index into StarSlots, so the count is capped: 3 earned stars
        // with 2 slots give 2 flights.
        starCount = Math.Min(flow.Session.Stars, StarSlots.Count);
        if (starCount <= 0)
        {
            // With no star to land, Land would never start the confetti, so it starts here.
            PlayConfetti();
            return;
        }

        // With the default times the take-offs come at 0.1, 0.4 and 0.7 s. A flight takes 0.75 s,
        // so stars overlap in the air and are tracked in a list.
        takeOffs = Tweens.Sequence(this).Unscaled();
        foreach (var index in Enumerable.Range(0, starCount))
            takeOffs.Insert(StarDelay + StarStagger * index, () => FlyStar(index));
    }

    private void StopStars()
    {
        takeOffs?.Kill();
        foreach (var star in flyingStars)
            star.Destroy();
        flyingStars.Clear();
        ConfettiBurst?.StopAndClear();
        ConfettiRain?.StopAndClear();
    }

    private void FlyStar(int index)
    {
        // Without a template the star lands at its take-off time, so the slots still light in turn
        // and the confetti still comes.
        if (FlyingStar == null)
        {
            Land(index);
            return;
        }

        var gameplay = ui.Find<GameplayScreen>();
        // Start point and width are in this screen's own space. With no rect for the star it
        // starts on the middle line, 200 below the top edge: a height of 1920 gives y = 960 - 200
        // = 760.
        var (from, fromSize) = gameplay?.StarRect(index) is { } origin
            ? (UIFlight.LocalCenter(RectNode, origin), UIFlight.LocalWidth(RectNode, origin))
            : (new(0, RectNode.Size.Y / 2 - StandInStarDrop), StandInStarSize);
        gameplay?.ReleaseStar(index);

        var star = FlyingStar.Spawn(Node);
        var (rect, slot) = (star.RectNode.Place(Anchor.Center, from, new(fromSize)), StarSlots[index].GoldRect);
        // Spreads the paths by slot: three slots give -170, 0 and 170, each shifted by up to 40 at
        // random.
        var bend = Rng.Range(-40f, 40f) + (index - (StarSlots.Count - 1) / 2f) * BendPerSlot;
        (rect.Active, star.Image.BlocksInput) = (true, false);
        flyingStars.Add(rect);
        // The tween is linear because Fly does its own easing. On landing the star leaves the list
        // before it is destroyed, so StopStars does not destroy it a second time.
        Tweens.Value(star, 0, 1, StarFlightTime, Fly, Ease.Linear).Unscaled().OnComplete(() =>
        {
            flyingStars.Remove(rect);
            rect.Destroy();
            Land(index);
        });

        void Fly(float t)
        {
            // The slot is measured anew at each step, so the star still meets it if it moves or
            // scales during the flight.
            var (to, pulled) = (UIFlight.LocalCenter(RectNode, slot), UIFlight.Pull(t));
            rect.AnchoredPosition = UIFlight.Bezier(from, UIFlight.Control(from, to, bend), to, pulled);
            // The size changes fast at first and settles late: at t = 0.5 it has gone 0.75 of the
            // way.
            rect.SizeDelta = new(Maths.Lerp(fromSize, UIFlight.LocalWidth(RectNode, slot), 1 - (1 - t) * (1 - t)));
            rect.LocalRotation = Quaternion.Slerp(Quaternion.Identity, Node.Rotation.Inverted * slot.Rotation, pulled);
            star.ShowFrame(Maths.RoundToInt(pulled * StarSpins * star.FrameCount));
        }
    }

    private void Land(int index)
    {
        StarSlots[index].Land();
        // Each later star sounds higher: 1, 1.12, then 1.24.
        audioService.Play(audioService.Config.StarLand, 1, 1 + PitchPerStar * index);
        haptics.Play(index < LightLandings ? HapticType.Light : HapticType.Medium);
        if (++LandedStars == starCount)
            PlayConfetti();
    }

    private void PlayConfetti()
    {
        ConfettiBurst?.Play();
        ConfettiRain?.Play();
    }
}
