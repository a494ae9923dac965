namespace Durvane;

/// <summary>
/// Fits a unit's model to how its body really moves, so that it never skates: the legs keep pace with the ground covered, and
/// the model faces the way it steps round its friends.
/// </summary>
internal sealed class Gait(Node unit, Node model, Animator animator, Body body)
{
    private const float Smoothing = 0.14f;
    private const float DegreesPerSecond = 420;

    // Shares of the walking speed. They differ so that a unit in a press doesn't flicker between walking and standing.
    private const float StartsAbove = 0.35f;
    private const float StopsBelow = 0.2f;

    private Vector3 _travel;
    private bool _isStepping;

    /// <summary>One physics step.</summary>
    public void Follow(float walkSpeed)
    {
        _travel = Vector3.Lerp(_travel, body.Travel, Smoothing);
        var pace = _travel.Length() / walkSpeed;
        _isStepping = animator.GetBool(UnitAnimation.Speed) && pace > (_isStepping ? StopsBelow : StartsAbove);
        animator.SetFloat(UnitAnimation.Stride, _isStepping ? pace * animator.GetFloat(UnitAnimation.WalkSpeedMultiply) : 0);
        if (_isStepping || !model.LocalRotation.IsIdentity)
        {
            var facing = _isStepping
                ? Quaternion.Conjugate(unit.LocalRotation) * Geometry.LookRotation(_travel) : Quaternion.Identity;
            model.LocalRotation = Geometry.RotateTowards(model.LocalRotation, facing, DegreesPerSecond * Clock.FixedDelta);
        }
    }

    public void Halt()
    {
        (_travel, _isStepping) = (Vector3.Zero, false);
        animator.SetFloat(UnitAnimation.Stride, 0);
    }
}
