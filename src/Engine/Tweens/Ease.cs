namespace Brackenrow.Engine;

/// <summary>How a motion spreads over its time: "in" starts gently, "out" ends gently.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    OutQuart,
    InExpo, OutExpo,
    InBack, OutBack, InOutBack,
    OutElastic,
    OutBounce,

    /// <summary>One flash: an even run to the far end.</summary>
    Flash,
}
