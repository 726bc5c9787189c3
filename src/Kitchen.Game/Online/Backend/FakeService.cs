namespace Kitchen.Online;

/// <summary>A game service for development, which signs this machine in after a second and never fails.</summary>
public sealed class FakeService : IGameServiceNew
{
    public User? User { get; private set; }

    public async Routine<bool> Authenticate()
    {
        await Wait.Seconds(1);
        User = new User(Device.DeviceName, Device.Id);
        return true;
    }
}
