namespace Kitchen.UI;

public enum GradientDirection
{
    Horizontal,
    Vertical,
}

/// <summary>A gradient for text and the way it runs over the characters.</summary>
public sealed class GradientData
{
    public string Name { get; init; } = "";

    public TextGradient Gradient { get; init; } = new();

    public GradientDirection Direction { get; init; }

    /// <summary>Colours each corner of a character on its own, instead of the whole character alike.</summary>
    public bool SmoothGradient { get; init; } = true;

    /// <summary>How far the gradient moves on in one character size.</summary>
    public float GradientSpread { get; init; } = 0.1f;

    /// <summary>Where in the gradient the text's origin lies.</summary>
    public float ScrollSpeed { get; init; }

    /// <summary>The colour at a distance along the text, for characters of a size; the gradient repeats.</summary>
    public Color At(float distance, float size)
    {
        var time = ScrollSpeed + distance * GradientSpread / size;
        return Gradient.Evaluate(float.IsFinite(time) ? time - MathF.Floor(time) : 0);
    }
}
