/*
 * Shows the sleeve in one of two ways: sliding on from a world point, or wrapping on in place.
 * AddTopping has already counted the sleeve as landing, so SlideSleeveOn must report ToppingLanded
 * itself, while WrapSleeve leaves that to ShowTopping.
 */
namespace Cafe;

public sealed partial class Cup
{
    public Vector3 SleevePoint => (Sleeve ?? Node).Position;

    /// <summary>The sleeve flies in from a world point, ducks under the lifted cup and slides up it.</summary>
    public void SlideSleeveOn(Vector3 from)
    {
        // Without a sleeve node the topping must still be reported, or the cup would count as
        // moving for good.
        if (Sleeve == null)
            ToppingLanded();
        else if (IsHopping)
            Tweens.After(this, 0.1f, () => SlideSleeveOn(from)).Unscaled();
        else
            Slide(Sleeve, from);
    }

    private void Slide(Node sleeve, Vector3 from)
    {
        var (worn, scale) = (sleeve.LocalPosition, sleeve.LocalScale);
        var bounds = sleeve.Get<MeshRenderer>()?.Mesh?.Bounds ?? Bounds.Around(Vector3.Zero, new(0.1f));
        var towards = Node.Rotation.Inverted.Rotate(from - Node.Position).Flat;
        // A start almost straight above or below the cup gives no usable direction, so a fixed
        // side is taken.
        var direction = towards.LengthSquared() > 0.0001f ? towards.Normalized : -Vector3.Right;
        // Puts the sleeve's top 0.015 below the cup's foot: a mesh top of 0.1 at scale 1 gives
        // -0.115.
        var under = worn with { Y = -0.015f - bounds.Max.Y * scale.Y };
        var beside = under + direction * (bounds.Extents.X * scale.X * 2.4f);

        (sleeve.Active, sleeve.LocalRotation, sleeve.Position) = (true, Quaternion.Identity, from);
        // The lift ends at 0.3, just as the sleeve starts to duck under; the cup starts down at
        // 0.452, before the sleeve is fully on at 0.5.
        Tweens.Sequence(this)
            .Insert(0, sleeve.JumpTo(beside, 0.25f, 0.3f))
            .Insert(0.16f, Node.MoveToWorld(HomePosition + Vector3.Up * 0.18f, 0.14f))
            .Insert(0.3f, sleeve.MoveTo(under, 0.08f))
            .Insert(0.38f, sleeve.MoveTo(worn, 0.12f))
            .Insert(0.452f, Node.MoveToWorld(HomePosition, 0.16f, Ease.InQuad))
            .Insert(0.5f, () => Feedback.Play(Config.Sleeve))
            .Insert(0.5f, sleeve.ScaleTo(scale * new Vector3(1.06f, 1, 1.06f), 0.08f))
            .Insert(0.58f, sleeve.ScaleTo(scale, 0.12f))
            .Insert(0.7f, Bounce())
            .OnKill(() =>
            {
                (sleeve.LocalPosition, sleeve.LocalScale) = (worn, scale);
                // Done on kill, so that an interrupted slide also stops the cup from counting as
                // moving.
                ToppingLanded();
            });
    }

    /// <summary>The sleeve appears in place and twists tight.</summary>
    private void WrapSleeve()
    {
        if (Sleeve == null)
            return;

        var scale = Sleeve.LocalScale;
        (Sleeve.Active, Sleeve.LocalScale, Sleeve.LocalEuler) = (true, scale * new Vector3(1.45f, 0.35f, 1.45f), new(0, 140, 0));
        Tweens.Sequence(Sleeve)
            .Wait(0.08f)
            .Then(Sleeve.ScaleTo(scale, 0.3f))
            .Join(Sleeve.TurnTo(Vector3.Zero, 0.3f, Ease.OutCubic))
            .Then(() => Feedback.Play(Config.Sleeve));
    }
}
