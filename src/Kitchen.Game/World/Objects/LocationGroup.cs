using Kitchen.Player;

namespace Kitchen.World;

/// <summary>A shown group: its objects, the look that it has and whether it waits for a repair.</summary>
public sealed class LocationGroup : Component
{
    private readonly AnimationQueue _buildingAnimationQueue = new();
    private List<LocationObject> _objects = [];
    private Color _color = Color.White;

    public LocationGroupData Data { get; private set; } = null!;

    public string Id => Data.Id;

    public IReadOnlyList<LocationObject> Objects => _objects;

    public List<CustomizationData> Customizations => Data.Customizations;

    public List<CustomizationData> PremiumCustomizations => Data.PremiumCustomizations;

    public bool IsCustomizable => Data.IsCustomizable;

    public bool Locked { get; private set; }

    public byte CurrentCustomization { get; set; }

    /// <summary>Whether <see cref="CurrentCustomization"/> is an index into the premium looks.</summary>
    public bool IsPremiumCustomization { get; set; }

    private List<IAnimatable> Animatables => [.. _objects.Select(each => each.Animatable).OfType<IAnimatable>()];

    public void Init(LocationGroupData data) => (Data, _objects) = (data, []);

    public void Add(LocationObject obj)
    {
        _objects.Add(obj);
        obj.SetColor(_color);
    }

    public void SetLocked(bool locked) => Locked = locked;

    /// <summary>Tints the group, and the objects of any look that it shows later.</summary>
    public void SetColor(Color color)
    {
        _color = color;
        foreach (var obj in _objects)
            obj.SetColor(color);
    }

    public void UpdateObstacle(bool walkable) => _objects.ForEach(obj => obj.UpdateObstacle(walkable));

    public void PlaySelectionAnimation() => _objects.ForEach(obj => obj.PlayAnimationClick());

    /// <summary>The selection animation is one short bounce, so there is nothing to stop.</summary>
    public void StopSelectionAnimation()
    {
    }

    /// <summary>Hides the objects and builds them one after another; the callback runs once, after the last.</summary>
    public void PlayBuildAnimation(Action? complete)
    {
        FinishBuildAnimation();
        Animatables.ForEach(_buildingAnimationQueue.Enqueue);
        _buildingAnimationQueue.Play(Data.AnimationInterval, complete);
    }

    /// <summary>Ends a running build animation now, with its callback.</summary>
    public void FinishBuildAnimation()
    {
        if (!_buildingAnimationQueue.IsPlaying)
            return;
        Animatables.ForEach(animatable => animatable.Reset());
        _buildingAnimationQueue.Stop()?.Invoke();
    }

    /// <summary>
    /// Plays one animation on all objects together. The callback runs for each of them, or once if there is none.
    /// </summary>
    public void PlayAnimation(AnimationType type, Action? complete)
    {
        if (type != AnimationType.Click)
            FinishBuildAnimation();

        var animatables = Animatables;
        if (animatables.Count == 0)
            complete?.Invoke();
        foreach (var animatable in animatables)
        {
            switch (type)
            {
                case AnimationType.Build:
                    animatable.PlayBuild(complete, prepare: false);
                    break;
                case AnimationType.Destroy:
                    animatable.PlayDestroy(complete);
                    break;
                case AnimationType.Click:
                    animatable.PlayClick();
                    complete?.Invoke();
                    break;
            }
        }
    }

    /// <summary>A group that has been there from the start has no saved state until something is to be stored in it.</summary>
    internal PlayerData.LocationGroupProgressData GetOrCreateSavedState()
    {
        if (!PlayerData.Location.HasObjectWithId(Id))
        {
            PlayerData.Location.SetLocationGroupProgress(new PlayerData.LocationGroupProgressData
            {
                Id = Id,
                Locked = Locked,
                CurrentCustomization = CurrentCustomization,
                IsPremiumCustomization = IsPremiumCustomization,
            });
        }

        return PlayerData.Location.GetObjectWithId(Id);
    }

    /// <summary>Empties the group. Whoever waits for its build animation hears at the end of the frame that it is over.</summary>
    internal List<LocationObject> TakeObjects()
    {
        if (_buildingAnimationQueue.Stop() is { } interrupted)
            FrameLoop.AtFrameEnd(interrupted);
        var taken = _objects;
        _objects = [];
        return taken;
    }

    protected override void OnDestroy() => _buildingAnimationQueue.Stop();
}
