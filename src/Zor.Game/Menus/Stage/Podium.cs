namespace Zor.Game.Menus.Stage;

/// <summary>The three best players of the leaderboard, on steps, with a camera of their own.</summary>
public sealed class Podium : Component
{
    public const int Places = 3;

    /// <summary>How far apart the steps are, as a share of the picture's height.</summary>
    public const float Spacing = StepWidth / Tall;

    private const float StepWidth = 1.95f;
    private const float Tall = 3.9f;

    private static readonly (Vector3 Top, Color Tone)[] Steps =
    [
        (new(0, 0.8f, 0), PlaceMedal.ToneOf(0)),
        (new(-StepWidth, 0.6f, 0), PlaceMedal.ToneOf(1)),
        (new(StepWidth, 0.45f, 0), PlaceMedal.ToneOf(2)),
    ];

    private static readonly Mesh Model = new(b =>
    {
        foreach (var (top, tone) in Steps)
        {
            b.Paint(tone, gloss: 0.6f).Cylinder(top with { Y = -0.1f }, top - Vector3.Up * 0.05f, 0.92f, 0.08f);
            b.Paint(tone.Lighter(0.6f)).Cylinder(top - Vector3.Up * 0.1f, top, 0.84f, 0.03f);
        }
    });

    private readonly SceneObject[] slots;

    /// <summary>Counts the requests for each place, so that a slow load cannot replace a newer one.</summary>
    private readonly int[] requests = new int[Places];

    private Podium(SceneObject root)
    {
        root.AddModel("Steps", Model);
        slots =
        [
            .. Steps.Select(
                step => new SceneObject("Place", root) { Transform = { LocalPosition = step.Top, LocalEuler = new(0, 180, 0) } }),
        ];
        Camera = StageSet.CameraOn(root, root);
        Camera.Transform.LocalPosition = StageSet.CameraPlace(Tall, middle: 1.62f);
    }

    public Camera Camera { get; }

    public static Podium Create(SceneObject stage)
    {
        var root = new SceneObject("Podium", stage);
        return root.Add(new Podium(root));
    }

    /// <param name="place">From 0.</param>
    public CharUI? At(int place) => slots[place].GetInChildren<CharUI>();

    /// <param name="avatar">A character id or a look string.</param>
    public void SetPos(int place, string avatar, bool isOwn)
    {
        var (id, look) = isOwn ? (ProfileMgr.Instance.GetCharID(), CharUI.GetCharCustomizeStr()) : Understudy(avatar);
        var request = ++requests[place];
        slots[place].DestroyChildren();
        RunAsync(async () =>
        {
            // An id that this game has no model for still gets someone on the step.
            var template = await DLCManager.Instance.LoadUICharAsync(id)
                ?? await DLCManager.Instance.LoadUICharAsync(Define.ID_GENERIC_FEMALE);
            if (template is null || request != requests[place]) return;
            var model = World.Instantiate(template, slots[place]).Require<CharUI>();
            if (!isOwn && model.Figure.Outfit.Toy is { } toy) model.SetColor(toy.Colors.Keys.First());
            model.SetCustomization(look);
            model.SetActiveAccessory(true);
            model.Animator.Play(place == 0 ? FigureAnimations.CelebrateWin : FigureAnimations.ResultIdle, place * 0.3f);
            StageSet.Stand(model);
        });
    }

    public void DestroyCloneChar()
    {
        for (var place = 0; place < Places; place++)
        {
            requests[place]++;
            slots[place].DestroyChildren();
        }
    }

    /// <summary>Who stands for another player: their own character if it belongs to this season, else a self-made avatar.</summary>
    private static (string Id, string? Look) Understudy(string avatar)
    {
        var generic = GameManager.Instance.GetGenericID();
        if (avatar.Contains(CharUI.Separator)) return (generic, avatar);
        if (GameManager.IsGenericID(avatar)) return (generic, null);
        // The leaderboard knows a child who made an avatar by the head they chose, and that head is all of the look it has.
        if (Define.LIST_HEAD_GENERIC.Contains(avatar)) return (generic, avatar);
        var prefix = (SEASON)ProfileMgr.Instance.Season switch
        {
            SEASON.QUIRB => Define.PREFIX_CHAR_QUIRB,
            SEASON.VORT_DASH => Define.PREFIX_CHAR_QZ,
            SEASON.KWY => Define.PREFIX_CHAR_KWY,
            SEASON.WQ => Define.PREFIX_CHAR_WQ,
            _ => "",
        };
        return avatar.Contains(prefix) ? (avatar, null) : (generic, Define.GetRandomHeadGeneric());
    }
}
