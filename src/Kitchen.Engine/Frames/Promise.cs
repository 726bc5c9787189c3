namespace Kitchen.Engine;

/// <summary>A routine that a callback completes. Its waiters resume inside the first call; later calls do nothing.</summary>
public sealed class Promise : Routine
{
    public void Complete() => Finish();
}
