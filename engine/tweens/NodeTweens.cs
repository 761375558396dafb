/*
 * Turns pose changes of a node into tweens by handing Tweens a getter for the start and a setter
 * for the steps. Plain changes to a fixed vector or number go through Tweens.To; slerps, hops and
 * wobbles need their own path and use Tweens.From, whose setter gets the start value and a share.
 * Setters write an absolute value, so two tweens of the same property on one node overwrite each
 * other rather than add up.
 */
namespace Engine;

/// <summary>Tweens of a node's pose. Each is local unless its name says world, and has the node as its target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        // The goal is relative to the parent, so the path travels along when the parent moves.
        public Tween MoveTo(Vector3 to, float duration, Ease ease = Ease.OutQuad) =>
            Tweens.To(node, () => node.LocalPosition, value => node.LocalPosition = value, to, duration, ease);

        // The goal is a fixed world point: a parent that moves meanwhile does not shift it, since
        // the steps write the world position.
        public Tween MoveToWorld(Vector3 to, float duration, Ease ease = Ease.OutQuad) =>
            Tweens.To(node, () => node.Position, value => node.Position = value, to, duration, ease);

        /// <summary>Changes the height alone.</summary>
        public Tween LiftTo(float y, float duration, Ease ease = Ease.OutQuad) =>
            Tweens.To(
                node, () => node.LocalPosition.Y, value => node.LocalPosition = node.LocalPosition with { Y = value }, y, duration, ease);

        // The goal is the final scale, not a factor: a node at scale 2 with a goal of 3 ends at 3,
        // not at 6.
        public Tween ScaleTo(Vector3 to, float duration, Ease ease = Ease.OutQuad) =>
            Tweens.To(node, () => node.LocalScale, value => node.LocalScale = value, to, duration, ease);

        public Tween ScaleTo(float to, float duration, Ease ease = Ease.OutQuad) => node.ScaleTo(new Vector3(to), duration, ease);

        /// <summary>Sets the scale to <paramref name="from"/> now, and springs to <paramref name="to"/> (1 by default).</summary>
        public Tween PopIn(float duration, float from = 0, Vector3? to = null)
        {
            // Here from is a share of the goal: with to at 2 and from at 0.5, the node starts at
            // scale 1. The write happens at this call, even if the tween is then given a delay.
            node.LocalScale = (to ?? Vector3.One) * from;
            // OutBack runs past its goal and settles back: at half the time it is already about
            // 1.09 of the way.
            return node.ScaleTo(to ?? Vector3.One, duration, Ease.OutBack);
        }

        /// <summary>Interpolates the Euler angles as given, so it can go the long way round or several times round.</summary>
        public Tween TurnTo(Vector3 euler, float duration, Ease ease = Ease.OutQuad) =>
            Tweens.To(node, () => node.LocalEuler, value => node.LocalEuler = value, euler, duration, ease);

        /// <summary>Takes the shortest way.</summary>
        public Tween TurnTo(Quaternion to, float duration, Ease ease = Ease.OutQuad) => Tweens.From(
            node, () => node.LocalRotation, (from, share) => node.LocalRotation = Quaternion.Slerp(from, to, share), duration, ease);

        /// <summary>Takes the shortest way.</summary>
        public Tween TurnToWorld(Quaternion to, float duration, Ease ease = Ease.OutQuad) =>
            Tweens.From(node, () => node.Rotation, (from, share) => node.Rotation = Quaternion.Slerp(from, to, share), duration, ease);

        /// <summary>Adds a turn about the node's own axes.</summary>
        public Tween TurnBy(Vector3 euler, float duration, Ease ease = Ease.OutQuad) => Tweens.From(
            node, () => node.LocalRotation, (from, share) => node.LocalRotation = from * Quaternion.Euler(euler * share), duration, ease);

        /// <summary>Hops to a point, rising <paramref name="height"/> above the straight line.</summary>
        public Tween JumpTo(Vector3 to, float height, float duration, Ease ease = Ease.Linear, int hops = 1) => Tweens.From(
            node, () => node.LocalPosition, (from, share) => node.LocalPosition = Arc(from, to, height, hops, share), duration, ease);

        /// <summary>Hops to a world point, rising <paramref name="height"/> above the straight line.</summary>
        public Tween JumpToWorld(Vector3 to, float height, float duration, Ease ease = Ease.Linear, int hops = 1) =>
            Tweens.From(node, () => node.Position, (from, share) => node.Position = Arc(from, to, height, hops, share), duration, ease);

        // The wobble is made once, at this call, so a tween that loops uses the same one in its
        // later passes.
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.WobblePosition(Wobble.Punch(punch, duration, vibrato, elasticity), duration);

        public Tween PunchRotation(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.WobbleRotation(Wobble.Punch(punch, duration, vibrato, elasticity), duration);

        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
        {
            var wobble = Wobble.Punch(punch, duration, vibrato, elasticity);
            // Offsets are added to the scale and do not multiply it: an offset of 0.2 on a scale
            // of 2 gives 2.2.
            return Tweens.From(
                node, () => node.LocalScale, (rest, share) => node.LocalScale = rest + wobble.At(share), duration, Ease.Linear);
        }

        public Tween PunchScale(float punch, float duration, int vibrato = 10, float elasticity = 1) =>
            node.PunchScale(new Vector3(punch), duration, vibrato, elasticity);

        public Tween ShakePosition(Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.WobblePosition(Wobble.Shake(strength, duration, vibrato, randomness, fadeOut), duration);

        public Tween ShakeRotation(Vector3 strength, float duration, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.WobbleRotation(Wobble.Shake(strength, duration, vibrato, randomness, fadeOut), duration);

        // Adds to the resting position, not the current one, so offsets do not pile up from step
        // to step. Linear easing passes the share on unbent and leaves the shape of the motion to
        // the wobble.
        private Tween WobblePosition(Wobble wobble, float duration) =>
            Tweens.From(
                node, () => node.LocalPosition, (rest, share) => node.LocalPosition = rest + wobble.At(share), duration, Ease.Linear);

        // Offsets are added to the Euler angles axis by axis, not composed as a rotation.
        private Tween WobbleRotation(Wobble wobble, float duration) =>
            Tweens.From(node, () => node.LocalEuler, (rest, share) => node.LocalEuler = rest + wobble.At(share), duration, Ease.Linear);
    }

    private static Vector3 Arc(Vector3 from, Vector3 to, float height, int hops, float share)
    {
        // The share within the current hop: with 2 hops, an overall share of 0.25 is 0.5 of the
        // first one.
        var hop = Maths.Repeat(share * hops, 1);
        // The lift is a parabola: at hop 0.5 it is 4 * 0.5 * 0.5 = 1 times the height, and at 0
        // and 1 it is zero, so the jump lands on its goal without a step.
        return Vector3.Lerp(from, to, share) + Vector3.UnitY * (4 * height * hop * (1 - hop));
    }
}
