using static Kitchen.Playtest.LocationDriver;

namespace Kitchen.Playtest;

/// <summary>The finished restaurant at the widest zoom, dragged round and round.</summary>
internal sealed class RestaurantScene : IBenchScene
{
    public string Name => "world/restaurant";

    public Budget Budget => new(Milliseconds: 2, Batches: 25, BytesPerFrame: 1024);

    public void Arrange()
    {
        SetUpLocation();
        FinishDays(6);
        LookAt(8.3f, 9.2f, 1);
        PressPointer(Canvas.Size / 2);
    }

    public void Act()
    {
        var (sin, cos) = MathF.SinCos((float)Clock.GameTime * 2);
        HostEvents.MovePointer(Canvas.Size / 2 + new Vector2(cos * 400, sin * 200));
    }
}
