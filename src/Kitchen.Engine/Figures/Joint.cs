namespace Kitchen.Engine;

/// <summary>What a motion can move, each by three numbers.</summary>
public enum Joint
{
    /// <summary>The hips' shift in art pixels: to the figure's right, up and forwards.</summary>
    Hips,

    /// <summary>Degrees: the bend to the figure's right, the bend forwards and the turn to its right.</summary>
    Back,

    /// <summary>Degrees, like the back's, and added to them.</summary>
    Head,

    /// <summary>Its place from the shoulder in arm lengths: outwards, up and forwards.</summary>
    LeftHand,

    /// <inheritdoc cref="LeftHand"/>
    RightHand,

    /// <summary>Its shift in leg lengths: outwards, up and forwards.</summary>
    LeftFoot,

    /// <inheritdoc cref="LeftFoot"/>
    RightFoot,
}
