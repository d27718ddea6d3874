namespace Zor.Engine.Timing;

/// <summary>The common tweens of a transform, each owned by the transform's object.</summary>
public static class TransformTweens
{
    extension(World world)
    {
        public Tweens Tweens => world.System<Tweens>();
    }

    extension(Transform transform)
    {
        public Tween MoveTo(Vector3 position, float seconds) =>
            Of(transform).To(transform.Object, () => transform.Position, value => transform.Position = value, position, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Of(transform).To(transform.Object, () => transform.LocalPosition, value => transform.LocalPosition = value, position, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Of(transform).To(transform.Object, () => transform.LocalScale, value => transform.LocalScale = value, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => transform.ScaleTo(new Vector3(scale), seconds);

        /// <summary>Turns the short way to a rotation in the world.</summary>
        public Tween RotateTo(Quaternion rotation, float seconds) => Of(transform).Animate(
            transform.Object, () => transform.Rotation, (start, t) => transform.Rotation = Quaternion.Slerp(start, rotation, t), seconds);

        /// <summary>Turns by any angle, whole turns included, about an axis of the parent.</summary>
        public Tween Spin(Vector3 axis, float degrees, float seconds) => Of(transform).Animate(
            transform.Object,
            () => transform.LocalRotation,
            (start, t) => transform.LocalRotation = Quaternion.AngleAxis(degrees * t, axis) * start,
            seconds);

        /// <summary>Wobbles the scale by up to <paramref name="amount"/> and settles where it began.</summary>
        public Tween Punch(Vector3 amount, float seconds, int swings = 3) => Of(transform).Animate(
            transform.Object,
            () => transform.LocalScale,
            (start, t) => transform.LocalScale = start + amount * (MathF.Sin(t * swings * MathF.PI) * (1 - t)),
            seconds).Eased(Ease.Linear);

        public void KillTweens() => Of(transform).Kill(transform.Object);
    }

    private static Tweens Of(Transform transform) => transform.Object.World.Tweens;
}
