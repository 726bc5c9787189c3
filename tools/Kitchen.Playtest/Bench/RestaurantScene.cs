using static Kitchen.Playtest.StoryProgress;

namespace Kitchen.Playtest;

/// <summary>The finished restaurant with its people and buttons, at the widest zoom, dragged round and round.</summary>
internal sealed class RestaurantScene : IBenchScene
{
    public string Name => "world/restaurant";

    public void Arrange()
    {
        ExpectError($"File of day {LastDay + 1} not exists");
        GameDriver.EnterRestaurant(Before(LastDay, ReadDay(LastDay).Tasks.Count));
        StoryDriver.PlayStage(StoryDriver.OpenTasks[0], new Audience { Skips = true });
        LocationDriver.LookAt(8.3f, 9.2f, 1);
        PressPointer(Canvas.Size / 2);
    }

    public void Act()
    {
        var (sin, cos) = MathF.SinCos((float)Clock.GameTime * 2);
        HostEvents.MovePointer(Canvas.Size / 2 + new Vector2(cos * 400, sin * 200));
    }
}
