namespace Kitchen.Mechanics;

/// <summary>Shows layers of sauce with the pictures of ice.</summary>
public sealed class SauceLayerView : GrowingSpriteView
{
    public void UpdateState(byte layersCount)
    {
        if (layersCount > 0)
            Sprite.SetSprite($"Mechanics/Ice/{layersCount}");
    }
}
