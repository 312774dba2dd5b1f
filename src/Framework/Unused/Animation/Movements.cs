using QZ.Ease;

namespace QZ.Movement;

/// <summary>The axes that move; the other one is 0.</summary>
public enum MovementConstraints { XYZ, XZ, XY, YZ }

/// <summary>Advances a point along a line or a curve.</summary>
public static class Movements
{
    /// <summary>Past the end of its time the point runs on along the curve: the caller decides when to stop.</summary>
    public static Vector3 Move(float dt, IMoveParam moveParam)
    {
        moveParam.progress += dt;
        var share = moveParam.progress / moveParam.moveTime;
        var point = moveParam.At(moveParam.easeParam is { } ease ? EaseFunctions.Easing(share, ease.easeType, ease.easingParam) : share);
        return moveParam.moveConstraints switch
        {
            MovementConstraints.XZ => point with { Y = 0 },
            MovementConstraints.XY => point with { Z = 0 },
            MovementConstraints.YZ => point with { X = 0 },
            _ => point,
        };
    }
}
