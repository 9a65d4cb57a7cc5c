using Qorvel.Engine.Rendering;
using Qorvel.Engine.Scenes;

namespace Qorvel.Engine.Animation;

/// <summary>The tweens of an object, or of the object of any component. Durations are in seconds, angles in degrees.</summary>
public static class NodeTweens
{
    extension(ISceneNode node)
    {
        /// <summary>Moves to a world position.</summary>
        public ValueTween<Vector2> MoveTo(Vector2 position, float duration) =>
            Channels.Position(node.Owner).To(position, duration);

        public ValueTween<float> MoveXTo(float x, float duration) => Channels.Position(node.Owner).X().To(x, duration);

        public ValueTween<float> MoveYTo(float y, float duration) => Channels.Position(node.Owner).Y().To(y, duration);

        public ValueTween<Vector2> MoveLocalTo(Vector2 position, float duration) =>
            Channels.Local(node.Owner).To(position, duration);

        public ValueTween<float> MoveLocalXTo(float x, float duration) => Channels.Local(node.Owner).X().To(x, duration);

        public ValueTween<float> MoveLocalYTo(float y, float duration) => Channels.Local(node.Owner).Y().To(y, duration);

        public ValueTween<Vector2> MoveLocalBy(Vector2 offset, float duration) =>
            new(Channels.Local(node.Owner), start => start + offset, duration);

        /// <summary>Moves to an anchored position.</summary>
        public ValueTween<Vector2> SlideTo(Vector2 position, float duration) =>
            Channels.Anchored(node.Owner).To(position, duration);

        public ValueTween<float> SlideXTo(float x, float duration) => Channels.Anchored(node.Owner).X().To(x, duration);

        public ValueTween<float> SlideYTo(float y, float duration) => Channels.Anchored(node.Owner).Y().To(y, duration);

        /// <summary>Moves through world positions.</summary>
        public PathTween MoveAlong(IEnumerable<Vector2> waypoints, float duration) =>
            new(node.Owner, Channels.Position(node.Owner), waypoints, duration);

        public PathTween MoveLocalAlong(IEnumerable<Vector2> waypoints, float duration) =>
            new(node.Owner, Channels.Local(node.Owner), waypoints, duration);

        public ValueTween<Vector2> ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public ValueTween<Vector2> ScaleTo(Vector2 scale, float duration) => Channels.Scale(node.Owner).To(scale, duration);

        public ValueTween<float> ScaleXTo(float x, float duration) => Channels.Scale(node.Owner).X().To(x, duration);

        public ValueTween<float> ScaleYTo(float y, float duration) => Channels.Scale(node.Owner).Y().To(y, duration);

        /// <summary>Changes the size delta, which is the size itself unless the anchors stretch.</summary>
        public ValueTween<Vector2> ResizeTo(Vector2 size, float duration) => Channels.SizeDelta(node.Owner).To(size, duration);

        /// <summary>Turns to the very number given: from 0, an angle of 360 is a full turn.</summary>
        public ValueTween<float> RotateTo(float angle, float duration) => Channels.Angle(node.Owner).To(angle, duration);

        public ValueTween<Vector3> RotateTo(Vector3 angles, float duration) => Channels.Rotation(node.Owner).To(angles, duration);

        public ValueTween<float> RotateBy(float angle, float duration) =>
            new(Channels.Angle(node.Owner), start => start + angle, duration);

        /// <summary>Turns the shorter way round.</summary>
        public ValueTween<float> TurnTo(float angle, float duration) =>
            new(Channels.Angle(node.Owner), start => start + MathF.IEEERemainder(angle - start, 360), duration);

        /// <summary>A graphic fades alone; an object or any other component fades with everything under it.</summary>
        public ValueTween<float> FadeTo(float alpha, float duration) => Channels.Alpha(node).To(alpha, duration);

        /// <summary>Kicks the local position and lets it swing back to rest.</summary>
        /// <param name="offset">The reach of the first swing.</param>
        /// <param name="duration">Seconds until it rests.</param>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 (not at all) to 1 (just as far).</param>
        /// <param name="snap">Keeps to whole units.</param>
        public Tween PunchPosition(Vector2 offset, float duration, int vibrato = 10, float elasticity = 1, bool snap = false)
        {
            var local = Channels.Local(node.Owner);
            var channel = snap ? local with { Set = value => local.Set(Vector2.Round(value)) } : local;
            return new SwingTween("position", channel, SwingTween.Punch(offset, duration, vibrato, elasticity), duration);
        }

        public Tween PunchScale(float amount, float duration, int vibrato = 10, float elasticity = 1) => new SwingTween(
            "scale", Channels.Scale(node.Owner), SwingTween.Punch(new Vector2(amount), duration, vibrato, elasticity), duration);

        public Tween PunchRotation(float angle, float duration, int vibrato = 10, float elasticity = 1)
        {
            var owner = node.Owner;
            var channel = Channels.Of(owner, () => new Vector2(owner.Angle), value => owner.Angle = value.X);
            var swings = SwingTween.Punch(new Vector2(angle), duration, vibrato, elasticity);
            return new SwingTween("angle", channel, swings, duration);
        }

        /// <summary>Rattles the local position in all directions.</summary>
        public Tween Shake(float reach, float duration, int vibrato = 24) =>
            new SwingTween("position", Channels.Local(node.Owner), SwingTween.Shake(reach, duration, vibrato), duration);

        /// <summary>Stops every tween of the object where it stands, those within sequences too.</summary>
        public void KillTweens() => World.Current.Tweens.Kill(node.Owner);
    }

    public static ValueTween<Color> TintTo(this Graphic graphic, Color color, float duration) =>
        Channels.Tint(graphic).To(color, duration);
}
