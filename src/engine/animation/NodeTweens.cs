namespace Zarvo.Engine;

/// <summary>Tweens of nodes and graphics. Each starts from the value that it finds when its turn comes.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Tweens <see cref="Node.Position"/>.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            node.Change(() => node.Position, to => node.Position = to, position, seconds);

        /// <summary>Flies to the centre of another node, following it if it moves.</summary>
        public Tween MoveTo(Node goal, float seconds) =>
            node.From(() => node.WorldPosition, seconds,
                (from, share) => node.WorldPosition = Vector2.Lerp(from, goal.WorldCentre, share));

        public Tween MoveBy(Vector2 offset, float seconds) =>
            node.From(() => node.Position, seconds, (from, share) => node.Position = from + offset * share);

        public Tween MoveToLocal(Vector2 position, float seconds) =>
            node.Change(() => node.LocalPosition, to => node.LocalPosition = to, position, seconds);

        /// <summary>Travels at an even pace along a smooth curve from where the node is through world points.</summary>
        public Tween MoveThrough(IReadOnlyList<Vector2> worldPoints, float seconds) =>
            node.From(() => new Spline([node.WorldPosition, .. worldPoints]), seconds,
                (path, share) => node.WorldPosition = path.At(share));

        /// <summary>Hops to a local position in arcs of a given height.</summary>
        public Tween JumpTo(Vector2 localPosition, float height, int jumps, float seconds) =>
            node.From(() => node.LocalPosition, seconds, (from, share) =>
            {
                float hop = share * jumps % 1;
                node.LocalPosition = Vector2.Lerp(from, localPosition, share) + new Vector2(0, 4 * height * hop * (1 - hop));
            }).Eased(Ease.Linear);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) => node.Change(() => node.Scale, to => node.Scale = to, scale, seconds);

        public Tween RotateTo(float degrees, float seconds) =>
            node.From(() => node.Rotation, seconds, (from, share) => node.Rotation = float.Lerp(from, degrees, share));

        /// <summary>Turns by an angle, which may be more than a full turn.</summary>
        public Tween Spin(float degrees, float seconds) =>
            node.From(() => node.Rotation, seconds, (from, share) => node.Rotation = from + degrees * share);

        /// <summary>Tweens <see cref="Node.Alpha"/>, and so fades all below the node too.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            node.From(() => node.Alpha, seconds, (from, share) => node.Alpha = float.Lerp(from, alpha, share));

        /// <summary>Kicks the scale by an amount and lets it swing back to where it was.</summary>
        /// <param name="vibrato">Swings per second.</param>
        /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
        public Tween PunchScale(Vector2 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.Punch(() => node.Scale, (from, swing) => node.Scale = from + amount * swing, seconds, vibrato, elasticity);

        /// <inheritdoc cref="PunchScale(Node, Vector2, float, int, float)"/>
        public Tween PunchScale(float amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.PunchScale(new Vector2(amount), seconds, vibrato, elasticity);

        public Tween PunchPosition(Vector2 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.Punch(() => node.Position, (from, swing) => node.Position = from + amount * swing, seconds, vibrato, elasticity);

        public Tween PunchRotation(float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            node.Punch(() => node.Rotation, (from, swing) => node.Rotation = from + degrees * swing, seconds, vibrato, elasticity);

        /// <summary>Kills every tween and sequence that animates this node or a graphic on it.</summary>
        public void KillTweens(bool complete = false) => Stage.Current.Tweens.Kill(node, complete);

        private Tween Punch<T>(Func<T> read, Action<T, float> apply, float seconds, int vibrato, float elasticity)
        {
            int swings = Math.Max(2, (int)(vibrato * seconds));
            return node.From(read, seconds, (from, share) =>
            {
                float swing = float.SinPi(share * swings) * (1 - share);
                apply(from, swing < 0 ? swing * Math.Clamp(elasticity, 0, 1) : swing);
            }).Eased(Ease.Linear);
        }

        private Tween Change(Func<Vector2> read, Action<Vector2> write, Vector2 goal, float seconds) =>
            node.From(read, seconds, (from, share) => write(Vector2.Lerp(from, goal, share)));

        private Tween From<T>(Func<T> read, float seconds, Action<T, float> apply) => new Motion(node, seconds, () =>
        {
            var from = read();
            return share => apply(from, share);
        });
    }

    extension(Graphic graphic)
    {
        public Tween TintTo(Color color, float seconds) =>
            graphic.Node.From(() => graphic.Color, seconds, (from, share) => graphic.Color = Color.Lerp(from, color, share));

        /// <summary>Tweens the opacity of the graphic's own colour.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            graphic.Node.From(() => graphic.Alpha, seconds, (from, share) => graphic.Alpha = float.Lerp(from, alpha, share));
    }
}
