namespace Kitchen.Tests;

/// <summary>
/// Each test of a derived class runs alone on a fresh, empty engine, and drives it through <see cref="Driver"/>.
/// It may prepare the data folder and then call <see cref="Driver.StartGame"/> itself.
/// </summary>
public abstract class EngineTest;
