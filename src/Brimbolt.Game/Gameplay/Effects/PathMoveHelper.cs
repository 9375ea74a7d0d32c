/*
 * Move adds a new component to the target and gives it a spline, a speed and a callback. Each
 * unpaused update adds to the distance covered and places the node at that fraction of the path;
 * at the end the component, not the node, is destroyed. The path must be set before the first
 * update, which reads it.
 */
namespace Brimbolt.Game;

/// <summary>Moves its node along a smooth path at a speed that may change on the way, then removes itself.</summary>
public sealed class PathMoveHelper : Component
{
    public bool isPaused;

    private float _speed = 1;
    private float _savedSpeed;
    private float _distance;
    private Action? _callback;
    private Spline thePath = null!;

    /// <summary>
    /// A path of no length counts as finished, which avoids a division by zero; 3 units along a
    /// path of 12 give 0.25.
    /// </summary>
    public float percent => thePath.Length == 0 ? 1 : Maths.Clamp01(_distance / thePath.Length);

    public static PathMoveHelper Move(Node target, float speed, Vector3 point, Action? callback) =>
        Move(target, speed, [target.Position, point], callback);

    public static PathMoveHelper Move(Node target, float speed, Vector3[] points, Action? callback)
    {
        var mover = target.Add<PathMoveHelper>();
        mover.MoveWorldBySpeed(speed, points, callback);
        return mover;
    }

    public void MoveWorldBySpeed(float speed, Vector3[] points, Action? callback) =>
        (_speed, thePath, _callback) = (speed, new(points), callback);

    /// <summary>
    /// The right side is read before either field is assigned, so _savedSpeed receives the speed in
    /// force until now, which RevertSpeed restores.
    /// </summary>
    public void SetSpeed(float speed) => (_savedSpeed, _speed) = (_speed, speed);

    public void RevertSpeed() => _speed = _savedSpeed;

    public void ChangeSpeed(float duration, int speed)
    {
        SetSpeed(speed);
        CallAfter(duration, RevertSpeed);
    }

    protected override void OnUpdate()
    {
        if (isPaused)
        {
            return;
        }

        _distance += _speed * Time.Delta;
        Node.Position = thePath.At(percent);
        if (percent >= 1)
        {
            _callback?.Invoke();
            Destroy();
        }
    }
}
