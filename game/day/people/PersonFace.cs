/*
 * Drives a figure's face from its animator, so callers set no expression themselves. Once a frame,
 * the playing arm gesture or else the body's state is turned into an expression, and the meshes
 * are swapped when it differs from the one shown. Blinking runs beside this on its own timer and
 * changes only the eye mesh.
 */
namespace Cafe;

/// <summary>Blinks, and makes the face that goes with whatever the figure's animator is playing.</summary>
public sealed class PersonFace : Component
{
    private const float BlinkTime = 0.12f;
    private const float ShortestStare = 1.8f;
    private const float LongestStare = 4.8f;

    /// <summary>
    /// The time the next blink starts; the eyes stay shut from then for BlinkTime.
    /// </summary>
    private float nextBlink;

    public required Animator Animator { get; init; }

    /// <summary>Shows the brows and the mouth, and the eyes too in an expression that shuts them.</summary>
    public required MeshRenderer Features { get; init; }

    public required Func<Expression, Mesh> FeaturesFor { get; init; }

    public required MeshRenderer Eyes { get; init; }

    public required Mesh OpenEyes { get; init; }

    public required Mesh ShutEyes { get; init; }

    /// <summary>The face worn while nothing in particular is happening.</summary>
    public Expression Resting { get; init; }

    public Expression Expression { get; private set; }

    protected override void OnEnable()
    {
        nextBlink = Time.Now + Rng.Range(BlinkTime, LongestStare);
        Show(Resting);
    }

    protected override void LateUpdate()
    {
        if (Wanted() is var wanted && wanted != Expression)
            Show(wanted);
        // A blink due at 10 ends at 10.12, and the next then falls between 11.92 and 14.92.
        if (Time.Now >= nextBlink + BlinkTime)
            nextBlink = Time.Now + Rng.Range(ShortestStare, LongestStare);
        Eyes.Mesh = Time.Now >= nextBlink ? ShutEyes : OpenEyes;
    }

    /// <summary>
    /// Walking reads the expression already worn, so Angry softens to Cross and then stays Cross
    /// until another state replaces it.
    /// </summary>
    private Expression Wanted() => (Gesture() ?? Animator.StateOf()) switch
    {
        PeopleAnimation.Wave or PeopleAnimation.ArmsWave => Expression.Glad,
        PeopleAnimation.Cheer => Expression.Delighted,
        PeopleAnimation.WipeMouth or PeopleAnimation.ArmsWipe => Expression.Savouring,
        PeopleAnimation.Sit => Expression.Content,
        PeopleAnimation.CheckTime => Expression.Worried,
        PeopleAnimation.CrossedArms => Expression.Cross,
        PeopleAnimation.HandsOnHips => Expression.Angry,

        // People carry their temper out of the door with them.
        PeopleAnimation.Walk or PeopleAnimation.Run when Expression is Expression.Angry or Expression.Cross => Expression.Cross,
        PeopleAnimation.Walk or PeopleAnimation.Run when Expression is Expression.Delighted or Expression.Glad => Expression.Glad,
        _ => Resting,
    };

    /// <summary>
    /// An arm gesture counts only above half weight, so the face follows the body again midway
    /// through a fade out.
    /// </summary>
    private string? Gesture() =>
        Animator.StateOf(PeopleAnimation.ArmsLayer) is { } gesture && Animator.GetLayerWeight(PeopleAnimation.ArmsLayer) > 0.5f
            ? gesture
            : null;

    private void Show(Expression expression)
    {
        Expression = expression;
        Features.Mesh = FeaturesFor(expression);
        // Features draws the shut eyes in these two, so the separate eyes must be hidden.
        Eyes.Enabled = expression is not (Expression.Delighted or Expression.Savouring);
    }
}
