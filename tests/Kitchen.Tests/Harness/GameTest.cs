namespace Kitchen.Tests;

/// <summary>Each test of a derived class runs alone in a fresh game that has just been through its start-up.</summary>
public abstract class GameTest : EngineTest
{
    protected GameTest() => StartGame();
}
