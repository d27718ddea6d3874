using SkiaSharp;

namespace Zor.Game.Media.Studio;

/// <summary>Puts what the player chooses on the studio's stage, photographs it, and counts what was done for the analytics.</summary>
public sealed class CreationMgr(Camera camera, ARAvatar avatar, FaceScene faces) : Component
{
    private const int ThumbnailWidth = 320;

    // Where the signature stands, in metres in from the bottom right of what is kept, so that every photo bears it; high enough to
    // clear the item's name, which the studio shows there over the picture.
    private static readonly Vector2 SignatureInset = new(0.196f, 0.3f);

    private readonly int[] tracked = [(int)TRACKING_AR_BACKGROUND.TRACKING_AR_BACKGROUND_BG_DEFAULT, 0, 0, 0, 0];
    private readonly Dictionary<string, SceneObject> effects = [];
    private readonly Billboard frame = new(height: StudioStage.Span) { OnTop = true, Enabled = false };
    private readonly Billboard mObjQuirbLogo = new(FrameLooks.Signature, 0.115f) { OnTop = true };
    private SceneObject? signature;

    public event Action<string>? OnSetFilter;
    public event Action<string>? OnSetAudioFilter;

    public Camera mCameraAR => camera;
    public ARAvatar aRAvatar => avatar;
    public FaceScene Faces => faces;
    public RenderTexture mRenderTexture => camera.Target!;
    public PixelTexture? mSpritePhoto { get; set; }

    /// <summary>
    /// The part of the picture, in fractions of it, that a photo or a video keeps: what the player saw of it when pressing. The live
    /// view fills the window, which may crop its sides, and the studio's controls hide its lower part.
    /// </summary>
    public Rect Framing
    {
        get;
        set
        {
            field = value;
            PlaceSignature();
        }
    } = new(0, 0, 1, 1);
    public PixelTexture? mTextureThumnail { get; private set; }

    /// <summary>The photo or video that the next single screen is about.</summary>
    public string IdGalleryItem { get; set; } = "";

    public int photos_taken { get; set; }
    public int photos_saved { get; set; }
    public int videos_taken { get; set; }
    public int videos_saved { get; set; }
    public int actions_count { get; private set; }
    public float ARTimeSpent { get; private set; }

    /// <summary>None when the file is missing or is no picture.</summary>
    public static PixelTexture? LoadSprite(string? path)
    {
        try
        {
            return File.Exists(path) ? PixelTexture.Decode(File.ReadAllBytes(path)) : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"A picture could not be read: {error.Message}");
            return null;
        }
    }

    public void Apply(CONTENT_CATEGORY category, string id)
    {
        switch (category)
        {
            case CONTENT_CATEGORY.EFFECT: SetEnableParticle(id); break;
            case CONTENT_CATEGORY.FILTER: SelectFilter(id); break;
            case CONTENT_CATEGORY.VOICE: SelectAudioFilter(id); break;
            case CONTENT_CATEGORY.FRAME: SetFrame(id); break;
            default: UpdateBackground(id); break;
        }
    }

    public void UpdateBackground(string id)
    {
        camera.Backdrop = BackgroundLooks.Find(id);
        Log.Info($"Update BG : {id}");
        UpdateTrackingId(CONTENT_CATEGORY.BACKGROUND, id);
    }

    public void SetEnableParticle(string id)
    {
        if (!effects.ContainsKey(id)) effects[id] = EffectLooks.Build(id, Object);
        foreach (var (each, effect) in effects) effect.SetActive(each == id);
        UpdateTrackingId(CONTENT_CATEGORY.EFFECT, id);
    }

    public void SelectFilter(string id) => Announce(OnSetFilter, CONTENT_CATEGORY.FILTER, id);

    public void SelectAudioFilter(string id) => Announce(OnSetAudioFilter, CONTENT_CATEGORY.VOICE, id);

    public void SetFrame(string id)
    {
        frame.Texture = FrameLooks.Find(id);
        frame.Enabled = frame.Texture is not null;
        UpdateTrackingId(CONTENT_CATEGORY.FRAME, id);
    }

    /// <summary>Fills <see cref="mSpritePhoto"/> and <see cref="mTextureThumnail"/> once this frame is drawn.</summary>
    public async Task TakePhoto()
    {
        var whole = await World.Graphics.Read(mRenderTexture);
        var photo = mSpritePhoto = PictureCrop.Of(Framing, whole.Width, whole.Height).Cut(whole);
        var height = ThumbnailWidth * photo.Height / photo.Width;
        mTextureThumnail = new PixelTexture(ThumbnailWidth, height, canvas =>
        {
            using var image = photo.ToImage();
            canvas.DrawImage(image, SKRect.Create(ThumbnailWidth, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }

    /// <summary>Lets go of the camera and goes back to the home hub.</summary>
    public void Leave()
    {
        faces.DisableFeature();
        OnExit();
        // The gallery and the recorder turn the music off, and a link can end the visit from there.
        RestoreMusic();
        GameEventMgr.Instance.SendEvent(GameEvents.Loading);
        GameEventMgr.Instance.SetEvent(GameEvents.Home);
    }

    public void RestoreMusic() => GameManager.Instance.SetMusicVolume((ProfileMgr.Instance.MusicVolume + 80) / 80);

    protected override void OnWake()
    {
        new SceneObject("Frame", Object).Add(frame);
        signature = Object.AddAt("Signature", Vector3.Zero);
        signature.Add(mObjQuirbLogo);
        PlaceSignature();
    }

    protected override void OnFrame()
    {
        ARTimeSpent += Time.Delta;
        if (World.Input.PointerPressed) actions_count++;
        var id = ProfileMgr.Instance.GetCharID();
        mObjQuirbLogo.Enabled = id != GameManager.Instance.GetGenericID() && !id.Contains(Define.PREFIX_CHAR_QZ);
    }

    private void OnExit()
    {
        Log.Info($"AR Screen time_spent: {ARTimeSpent}");
        var toy = (TRACKING_ITEM_NAME)ProfileMgr.Instance.GetTrackingIdCharacter();
        Log.Info($"TRACKING_TOY_NAME:{toy}");
        TrackingManager.Instance.SendArModeFinished(
            actions_count,
            (TRACKING_AR_BACKGROUND)tracked[(int)CONTENT_CATEGORY.BACKGROUND],
            (TRACKING_AR_EFFECTS)tracked[(int)CONTENT_CATEGORY.EFFECT],
            (TRACKING_AR_FILTER)tracked[(int)CONTENT_CATEGORY.FILTER],
            (TRACKING_AR_FRAME)tracked[(int)CONTENT_CATEGORY.FRAME],
            TRACKING_AR_TYPE.TRACKING_AR_TYPE_HIGH_END_SCENE,
            (TRACKING_AR_VOICE)tracked[(int)CONTENT_CATEGORY.VOICE],
            photos_saved, photos_taken, TRACKING_SCREEN.TRACKING_SCREEN_MAIN_MENU, ARTimeSpent,
            toy, videos_saved, videos_taken);
    }

    /// <summary>The picture's plane lies at the stage's middle, where a fraction of the picture is a fixed share of the stage.</summary>
    private void PlaceSignature()
    {
        if (signature is null) return;
        var corner = new Vector2((Framing.Right - 0.5f) * StudioStage.Breadth, (0.5f - Framing.Bottom) * StudioStage.Span);
        signature.Transform.LocalPosition = new Vector3(corner + SignatureInset * new Vector2(-1, 1), -0.01f);
    }

    private void Announce(Action<string>? listeners, CONTENT_CATEGORY category, string id)
    {
        if (listeners is null) return;
        listeners(id);
        UpdateTrackingId(category, id);
    }

    private void UpdateTrackingId(CONTENT_CATEGORY category, string id)
    {
        if (StudioItems.Of(category).Find(id) is not { } entry) return;
        tracked[(int)category] = entry.idTracking;
        if (category == CONTENT_CATEGORY.FRAME) Log.Info($"spriteData.idTracking:{entry.idTracking}");
    }
}
