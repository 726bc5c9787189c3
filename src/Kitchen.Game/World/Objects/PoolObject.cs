namespace Kitchen.World;

/// <summary>Spare location objects of each kind, parked far out of view.</summary>
public static class PoolObject
{
    private static readonly Vector3 ParkingPlace = new(1000, 1000, 1000);
    private static readonly Dictionary<string, PoolQueue> PoolObjects = [];
    private static Node? _container;

    public static void Init(List<LocationObjectData> objectsData)
    {
        _container = new Node("Pool") { IsSpatial = true, Position = ParkingPlace };
        foreach (var data in objectsData)
        {
            PoolObjects.Add(data.Id, new PoolQueue(data));
            for (var i = 0; data.Template is not null && i < data.MaxInstances; i++)
                Release(LocationObject.Create(data));
        }
    }

    /// <summary>A spare object, or a new one; the caller places it.</summary>
    public static LocationObject Get(LocationObjectData data) =>
        PoolObjects.GetValueOrDefault(data.Id) is { IsEmpty: false } queue ? queue.Dequeue() : LocationObject.Create(data);

    /// <summary>Parks the object as good as new, or destroys it when there are spares enough.</summary>
    public static void Release(LocationObject obj)
    {
        obj.Reset();
        if (PoolObjects.GetValueOrDefault(obj.Id) is not { } queue || queue.Count >= queue.MaxInstances)
        {
            obj.Node.Destroy();
            return;
        }

        obj.Parent = _container;
        obj.LocalPosition = Vector3.Zero;
        queue.Enqueue(obj);
    }

    /// <summary>Forgets the spares, which go with the location's scene.</summary>
    public static void Clear() => PoolObjects.Clear();

    private sealed class PoolQueue(LocationObjectData data) : Queue<LocationObject>
    {
        public int MaxInstances => data.MaxInstances;

        public bool IsEmpty => Count == 0;
    }
}
