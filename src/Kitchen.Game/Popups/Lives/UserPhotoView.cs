using Kitchen.Foundation;
using Kitchen.Online;

namespace Kitchen.Popups;

/// <summary>A friend's framed photo, which shows a stand-in until the picture has arrived.</summary>
public sealed class UserPhotoView : Element, IRecyclable
{
    private const string Placeholder = "Lives/Avatar";
    private const int PictureSize = 96;
    private const float PixelsPerUnit = 85;

    [Bind] private SpriteRenderer _picture = null!;

    /// <summary>The friend's id on the social network.</summary>
    public string Id { get; private set; } = "";

    /// <summary>That of the picture, whatever the scale of the popup around it.</summary>
    public override Vector2 Size => new(PictureSize / PixelsPerUnit);

    public void SetPhoto(string id)
    {
        Id = id;
        _picture.SetSprite(Placeholder);
        Load(id).Forget();
    }

    private async Routine Load(string id)
    {
        // The view is pooled, and may belong to somebody else by the time the picture comes.
        if (await Facebook.GetAvatar(id, PictureSize, PictureSize) is { } texture && id == Id)
            _picture.SetTexture(texture, new Vector2(0.5f), PixelsPerUnit);
    }
}
