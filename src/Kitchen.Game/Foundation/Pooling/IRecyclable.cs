namespace Kitchen.Foundation;

/// <summary>Marks the element on a template's root that the <see cref="Recycler"/> files the template under.</summary>
public interface IRecyclable;

public interface ICreatable : IRecyclable
{
    /// <summary>Once for each new copy.</summary>
    void OnCreate();
}

public interface IReceivable : IRecyclable
{
    /// <summary>Each time the element is handed out, already active.</summary>
    void OnReceived();
}

public interface IReleasable : IRecyclable
{
    /// <summary>Each time the element is taken back, before it is parked.</summary>
    void OnReleased();
}
