namespace Durvane.Engine.Tweening;

/// <summary>The tweens that a node can be given. Each reads its starting value when it begins, after its delay.</summary>
public static class Tweens
{
    public static void KillTweens(this Node node) => node.Scene.Tweens.Kill(node);

    public static Tween TweenValue(this Node node, float from, float to, float seconds, Action<float> set) =>
        new(node, seconds, () => t => set(float.Lerp(from, to, t))) { Distance = MathF.Abs(to - from) };

    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Toward(node, () => node.Position, value => node.Position = value, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Toward(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Toward(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    /// <summary>Turns about the node's own axes by the given degrees, which may be more than a full turn.</summary>
    public static Tween RotateBy(this Node node, Vector3 degrees, float seconds) => new(
        node, seconds, StartingFrom(() => node.LocalRotation, (from, t) => node.LocalRotation = from * Geometry.Euler(degrees * t)));

    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        Toward(
            widget, () => new Vector3(widget.Alpha), value => widget.Alpha = Math.Clamp(value.X, 0, 1), new Vector3(alpha), seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Toward(image, () => new Vector3(image.FillAmount), value => image.FillAmount = value.X, new Vector3(amount), seconds);

    /// <summary>Knocks the scale out by <paramref name="punch"/> and lets it swing back.</summary>
    /// <param name="node">The node to scale.</param>
    /// <param name="punch">The largest change of scale.</param>
    /// <param name="seconds">Time until it is at rest again.</param>
    /// <param name="vibrato">Swings per second; there is always at least the one out and back.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new(node, seconds, StartingFrom(() => node.LocalScale, (rest, t) =>
        {
            var swings = Math.Max(1, (int)(vibrato * seconds) - 1);
            var swing = t >= 1 ? 0 : MathF.Sin(t * swings * MathF.PI) * (1 - MathF.Floor(t * swings) / swings);
            node.LocalScale = rest + punch * (swing < 0 ? swing * elasticity : swing);
        }));

    /// <summary>Jolts the node about its local position, ever more weakly; each jolt goes roughly against the last.</summary>
    public static Tween Shake(this Node node, float seconds, float strength, int vibrato = 10, float randomness = 90)
    {
        var looks = node.Scene.Looks;
        var jolts = Math.Max(2, (int)(vibrato * seconds));
        var keys = new (float, Vector3)[jolts + 1];
        var angle = looks.Range(0, 360);
        for (var i = 0; i <= jolts; i++)
        {
            angle += 180 + looks.Range(-randomness, randomness);
            var reach = i == 0 || i == jolts ? 0 : strength * (1 - (i - 1f) / jolts);
            keys[i] = ((float)i / jolts, Vector3.Transform(Vector3.UnitX * reach, Geometry.Euler(0, 0, angle)));
        }

        var curve = new Curve(keys);
        return new Tween(node, seconds, StartingFrom(() => node.LocalPosition, (rest, t) => node.LocalPosition = rest + curve.At(t)))
            .Eased(Ease.Linear);
    }

    /// <summary>Moves along <paramref name="path"/>; with a look-ahead, turns its x axis along the way in the x-y plane.</summary>
    public static Tween FollowPath(this Node node, CatmullRomPath path, float seconds, float lookAhead = 0) =>
        new(node, seconds, () => t =>
        {
            node.Position = path.At(t);
            var ahead = path.At(t + lookAhead) - path.At(t);
            if (ahead != Vector3.Zero)
            {
                node.LocalRotation = Geometry.Euler(0, 0, float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X)));
            }
        })
        { Distance = path.Length };

    private static Tween Toward(Node node, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new(node, seconds, StartingFrom(get, (from, t) => set(t == 1 ? to : from + (to - from) * t)))
        {
            Distance = Vector3.Distance(get(), to),
        };

    // All is allocated at once, as the tween may begin in a later and otherwise quiet frame.
    private static Func<Action<float>> StartingFrom<T>(Func<T> read, Action<T, float> apply)
        where T : struct
    {
        T from = default;
        Action<float> step = t => apply(from, t);
        return () =>
        {
            from = read();
            return step;
        };
    }
}
