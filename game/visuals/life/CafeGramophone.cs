/*
 * Animates the gramophone and, on a jittered timer, releases notes from a fixed set of images.
 * OnAwake stores where each note starts and hides it; Release puts one back there and starts its
 * tweens, and the index then moves on round the list.
 */
namespace Cafe;

/// <summary>Turns the record, sways the horn and lets notes rise from it.</summary>
public sealed class CafeGramophone : Component
{
    private const float RecordDegreesPerSecond = 120;
    private const float NoteRise = 150;
    private const float NoteDrift = 40;

    private Quaternion hornRest;
    private Vector2[] noteStarts = [];
    private Color noteColor = Color.White;
    private int next;
    private float nextNote;

    public Node? Record { get; init; }

    public Node? Horn { get; init; }

    /// <summary>Images on a little canvas over the horn, used in turn.</summary>
    public IReadOnlyList<Image> Notes { get; init; } = [];

    public float NoteEvery { get; init; } = 1.1f;

    protected override void OnAwake()
    {
        hornRest = Horn?.LocalRotation ?? Quaternion.Identity;
        noteStarts = [.. Notes.Select(note => note.RectNode.AnchoredPosition)];
        // The colour is read before the alpha is cleared. The last note's colour ends up serving
        // them all.
        foreach (var note in Notes)
            (noteColor, note.Alpha) = (note.Color, 0);
    }

    protected override void Update()
    {
        var now = Time.Now;
        // The turn builds on the previous frame's rotation, so it is normalized to keep rounding
        // errors from growing.
        Record?.LocalRotation = Quaternion.Normalize(Record.LocalRotation * Quaternion.Euler(0, RecordDegreesPerSecond * Time.Delta, 0));
        Horn?.LocalRotation = hornRest * Quaternion.Euler(1.5f * MathF.Sin(2.4f * now), 0, 2 * MathF.Sin(1.7f * now));
        if (Notes.Count == 0 || now < nextNote)
            return;

        nextNote = now + NoteEvery * Rng.Range(0.8f, 1.2f);
        Release(Notes[next], noteStarts[next]);
        next = (next + 1) % Notes.Count;
    }

    protected override void OnDisable()
    {
        foreach (var note in Notes)
            Tweens.Kill(note.Node);
    }

    private void Release(Image note, Vector2 start)
    {
        var rect = note.RectNode;
        // A note may come round before it is done: two notes at the shortest gap of 0.88 seconds
        // return after 1.76, short of the 1.8 they fly.
        Tweens.Kill(rect);
        Tweens.Kill(note);
        (rect.AnchoredPosition, rect.LocalEuler, note.Color) = (start, new(0, 0, Rng.Range(-15f, 15f)), noteColor.WithAlpha(0));
        rect.SlideTo(start + new Vector2(Rng.Range(-NoteDrift, NoteDrift), NoteRise), 1.8f, Ease.OutSine);
        rect.PopIn(0.4f, from: 0.6f);
        // 0.3 + 0.9 + 0.6 seconds matches the slide, so the note vanishes as it stops rising.
        Tweens.Sequence(note).Then(note.FadeTo(noteColor.A, 0.3f)).Wait(0.9f).Then(note.FadeTo(0, 0.6f));
    }
}
