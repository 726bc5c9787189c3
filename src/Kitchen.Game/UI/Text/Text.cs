using System.Diagnostics.CodeAnalysis;

namespace Kitchen.UI;

/// <summary>
/// A label: a string laid out in a box around its node, shrunk until it fits. Every change of a setting rebuilds it at
/// once, and a text without a font shows nothing.
/// </summary>
public sealed partial class Text : Renderer
{
    private const string TabSpaces = "    ";
    private const float MinLength = 0.0001f;

    [Setting] private string _value = "Text";
    [Setting] private Font? _font;
    [Setting] private FontStyle _fontStyle;
    [Setting] private TextAnchor _textAnchor = TextAnchor.MiddleCenter;
    [Setting] private TextMaterial _material;
    [Setting] private Color _color = Color.White;
    [Setting] private int _quality = 64;
    [Setting] private float _lineSpacing = 1;
    [Setting] private float _characterSpacing;
    [Setting] private float _scale = 1;
    [Setting] private bool _isGradientColor = false;
    [Setting] private bool _richText;
    [Setting] private bool _allowEmoji;
    [Setting] private bool _lineBreaking;
    [Setting] private bool _evenLines;
    [Setting] private GradientData? _gradientData = null;
    [Setting] private Vector2 _boundary = new(2);

    /// <summary>Raised with the value by every rebuild, whichever setting caused it.</summary>
    public event Action<string>? ValueChanged;

    public static List<Font> AvailableFonts => [.. TextData.Instance.Fonts];

    /// <summary>The string with its markup; null is stored as empty, and a tab as four spaces.</summary>
    [AllowNull]
    public string Value
    {
        get => _value;
        set
        {
            if (value == _value)
                return;
            _value = value ?? "";
            Rebuild();
        }
    }

    /// <summary>Kept at 8 bits a channel.</summary>
    public override Color Color
    {
        get => _color;
        set
        {
            if (value == _color)
                return;
            _color = ToBytes(value);
            Rebuild();
        }
    }

    /// <summary>Only a font of the text data is taken, and the text is only rebuilt if that font has a material.</summary>
    public Font? Font
    {
        get => _font;
        set
        {
            if (value == _font || value is null || !AvailableFonts.Contains(value))
                return;
            _font = value;
            if (GetMaterialList(value) is not [var first, ..])
                return;
            _material = first;
            Rebuild();
        }
    }

    /// <summary>Only a material that the text data lists for the font is taken.</summary>
    public TextMaterial Material
    {
        get => _material;
        set => _material = GetMaterialList(_font).Contains(value) ? value : _material;
    }

    /// <summary>The em in world units, before any shrinking.</summary>
    public float Scale { get => _scale; set => Change(ref _scale, value, MinLength); }

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineSpacing { get => _lineSpacing; set => Change(ref _lineSpacing, value, 0); }

    /// <summary>Extra advance after each character, in font pixels.</summary>
    public float CharacterSpacing { get => _characterSpacing; set => Change(ref _characterSpacing, value, float.MinValue); }

    /// <summary>The box around the node, in world units.</summary>
    public Vector2 Boundary { get => _boundary; set => Change(ref _boundary, Vector2.Max(value, new Vector2(MinLength))); }

    /// <summary>The pixel size at which glyphs are measured and emoji drawn; glyphs are sharp at any size regardless.</summary>
    public int Quality { get => _quality; set => Change(ref _quality, value); }

    public FontStyle FontStyle { get => _fontStyle; set => Change(ref _fontStyle, value); }

    public TextAnchor TextAnchor { get => _textAnchor; set => Change(ref _textAnchor, value); }

    /// <summary>Shows emoji as pictures; otherwise characters outside the basic plane are dropped.</summary>
    public bool AllowEmoji { get => _allowEmoji; set => Change(ref _allowEmoji, value); }

    /// <summary>Wraps at spaces and trims the ends.</summary>
    public bool LineBreaking { get => _lineBreaking; set => Change(ref _lineBreaking, value); }

    /// <summary>Wraps into lines of about equal length, so that no word is left alone on the last one.</summary>
    public bool EvenLines { get => _evenLines; set => Change(ref _evenLines, value); }

    /// <summary>Reads tags. Leave it off for outside text, or pass that through <see cref="Escape"/>.</summary>
    public bool RichText { get => _richText; set => Change(ref _richText, value); }

    /// <summary>Shows or hides the text together with its outline, shadow and pictures.</summary>
    public bool Visible { get => Enabled; set => Enabled = value; }

    public bool Shadow { get; set; }

    public Color ShadowColor { get; set; } = Color.Black;

    public Vector2 ShadowOffset { get; set; } = new(0.04f, -0.04f);

    public bool Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineOffset { get; set; } = 0.025f;

    /// <summary>Draws the outline and its shadow from grown glyphs. Eight displaced copies show steps when it is thick.</summary>
    public bool RoundOutline { get; set; }

    /// <summary><see cref="Scale"/> in canvas pixels, for templates.</summary>
    [Setting]
    private float Size { set => _scale = value / Canvas.PixelsPerUnit; }

    /// <summary><see cref="Boundary"/> in canvas pixels, for templates.</summary>
    [Setting]
    private Vector2 Dimensions { set => _boundary = value / Canvas.PixelsPerUnit; }

    /// <summary>The outline in canvas pixels, for templates; the shadow drops half as far, to give it a foot.</summary>
    [Setting]
    private float OutlineWidth
    {
        set => (OutlineOffset, ShadowOffset) = (value / Canvas.PixelsPerUnit, new(0, -value / 2 / Canvas.PixelsPerUnit));
    }

    /// <summary>One colour for both the outline and the shadow, for templates.</summary>
    [Setting]
    private Color EdgeColor { set => OutlineColor = ShadowColor = value; }

    public static List<TextMaterial> GetMaterialList(Font? font) =>
    [
        .. TextData.Instance.Materials.Where(entry => font is not null && entry.Font == font)
            .Select(entry => entry.Material)
            .OfType<TextMaterial>(),
    ];

    /// <summary>Gives a text that has no font the first one of the text data, and reads its markup.</summary>
    public void Init()
    {
        if ((_font ??= TextData.Instance.Fonts.FirstOrDefault()) is { } font)
            ProcessText(font);
        else
            Log.Error("Font not found! Create new font.");
    }

    public void Rebuild()
    {
        if (_font is not { } font)
            return;

        ValueChanged?.Invoke(_value);
        ProcessText(font);
        RebuildTextInfo(font);
        RebuildMesh();
    }

    protected override void OnAwake() => Rebuild();

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255);

    private void Change(ref float setting, float value, float least)
    {
        if (MathF.Abs(value - setting) >= 1e-6f * MathF.Max(MathF.Abs(value), MathF.Abs(setting)))
            Change(ref setting, Math.Clamp(value, least, float.MaxValue));
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Rebuild();
    }
}
