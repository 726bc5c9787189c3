namespace Kitchen.UI;

/// <summary>Turns a finger's positions into steps, which trail it by one frame.</summary>
internal struct DragSteps(Vector2 origin)
{
    private Vector2 _start = origin;
    private Vector2 _end = origin;

    public Vector2 Next(Vector2 position)
    {
        var step = _end - _start;
        (_start, _end) = (_end, position);
        return step;
    }
}
