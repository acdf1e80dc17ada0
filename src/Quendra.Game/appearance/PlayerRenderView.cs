namespace Quendra.Scripts.Test;

/// <summary>
/// A live portrait: a look that idles far out in the world, and a camera of its own that draws it into a texture.
/// It is released with the scene that made it.
/// </summary>
public sealed class PlayerRenderView : IDisposable
{
    public const int TextureSize = 128;

    /// <summary>The density at which heroes are drawn.</summary>
    public const float ArtPixelsPerUnit = 43.75f;

    const float Spacing = 1000;

    // Seconds between one portrait's idling and the next one's, so that a party does not breathe and blink in step.
    const float IdleStagger = 0.7f;

    // Three texture pixels to an art pixel, with the feet just above the lower edge.
    const float Zoom = 3;
    static readonly Vector2 Focus = new Vector2(-1, 18 + 1 / Zoom) / ArtPixelsPerUnit;

    static readonly PerRun<int> _createCount = new(() => 1);

    readonly RenderTexture _renderTexture = new(TextureSize, TextureSize);
    CharacterData? _characterData;
    LayeredCharacter? _pexaObject;
    Camera? _camera;

    public PlayerRenderView(PexaOrder order, CharacterData? characterData)
    {
        int number = _createCount.Value++;
        var place = new Vector2(Spacing * number, 0);
        _characterData = characterData;
        Assemble(order, place);
        _camera = Scene.Add(new Camera
        {
            Name = $"subcamera_{number}",
            Position = place + Focus,
            OrthographicSize = TextureSize / Zoom / ArtPixelsPerUnit / 2,
            Background = Color.Clear,
            Target = _renderTexture,
            Children = [new EndOfScene(this)],
        });
    }

    public RenderTexture Texture => _renderTexture;

    public CharacterData? CharacterData => _characterData;

    /// <summary>The body that the look stands on; only a rebuild changes it.</summary>
    public int BaseUnitId { get; private set; }

    bool _isRelease => _camera is null;

    public bool IsEqual(CharacterData? characterData) => ReferenceEquals(_characterData, characterData);

    public void UpdatePexa(PexaOrder order, CharacterData? characterData, bool isRebuild)
    {
        if (_pexaObject is not { } look)
            return;
        _characterData = characterData;
        if (isRebuild)
        {
            look.Destroy();
            Assemble(order, look.Position);
        }
        else
        {
            PexaLoader.ChangeOrder(look, order);
        }
    }

    public void Release()
    {
        if (_isRelease)
            return;
        _camera?.Destroy();
        _pexaObject?.Destroy();
        (_camera, _pexaObject) = (null, null);
        _renderTexture.Release();
    }

    public void Dispose() => Release();

    void Assemble(PexaOrder order, Vector2 place)
    {
        _pexaObject = PexaLoader.InstantiatePexa(order);
        _pexaObject.Position = place;
        _pexaObject.Time = place.X / Spacing * IdleStagger;
        BaseUnitId = order.baseUnitId;
    }

    sealed class EndOfScene(PlayerRenderView portrait) : Node
    {
        protected override void OnDestroy() => portrait.Release();
    }
}
