/*
 * Loads moulds and a palette from JSON, and turns a named mould into a mesh whose pigments can
 * still be dyed. Moulds come in through With, which checks their piece names and paints, so Sculpt
 * and Pour can rely on both. Pour walks a mould's forms, descends into pieces and hands surfaces
 * to SurfaceMesher, all filling one Sculpture. Each library keeps its own cache of sculptures.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>
/// Moulds by name, checked when they are added and sculpted when they are first drawn. A toy's own library extends the game's.
/// </summary>
public sealed class MouldLibrary
{
    private const string Folder = "figures/moulds";
    private const string PaletteFile = "figures/palette.json";
    /// <summary>
    /// The mould itself is depth 0, so pieces may nest six deep; a loop of pieces goes past that
    /// and is caught.
    /// </summary>
    private const int DeepestPiece = 6;
    private const int MostAround = 32;

    private readonly Dictionary<string, Mould> moulds;
    private readonly Dictionary<string, Color> palette;
    /// <summary>
    /// The references are weak, so an entry may outlive its sculpture, and Sculpt must test the
    /// target as well as the key.
    /// </summary>
    private readonly ConcurrentDictionary<(string, Socket, FigureDetail, bool), WeakReference<Sculpture>> sculpted = new();

    private MouldLibrary(Dictionary<string, Mould> moulds, Dictionary<string, Color> palette) =>
        (this.moulds, this.palette) = (moulds, palette);

    public IEnumerable<string> Names => moulds.Keys;

    public Mould this[string name] => moulds[name];

    public static MouldLibrary Of(ContentFolder content) => content.Cached(Folder, () =>
    {
        var files = content.List(Folder, "*.json").Select(file => (file, content.ReadJson<Dictionary<string, Mould>>(file)));
        return new MouldLibrary([], content.ReadJson<Dictionary<string, Color>>(PaletteFile)).With([.. files]);
    });

    public bool Has(string name) => moulds.ContainsKey(name);

    /// <summary>
    /// Returns a new library and leaves this one as it was, even when an addition is refused.
    /// </summary>
    public MouldLibrary With(params (string File, Dictionary<string, Mould> Moulds)[] additions)
    {
        var extended = new MouldLibrary(new Dictionary<string, Mould>(moulds), palette);
        var added = additions.SelectMany(addition => addition.Moulds.Select(each => (addition.File, each.Key, each.Value))).ToList();
        foreach (var (file, name, mould) in added)
            if (!extended.moulds.TryAdd(name, mould)) throw new ContentException(file, name, "another mould has this name");
        // Checked only after all names are in, so a mould may use a piece from a later file of the
        // same batch.
        foreach (var (file, name, mould) in added)
            if (extended.FaultIn(mould, 0) is { } fault) throw new ContentException(file, name, fault);
        return extended;
    }

    /// <summary>Racers built together share their parts; afterwards the collector may have the sculpture back.</summary>
    public Sculpture Sculpt(string name, Socket socket, FigureDetail detail, bool underHat = false)
    {
        var key = (name, socket, detail, underHat);
        if (sculpted.TryGetValue(key, out var kept) && kept.TryGetTarget(out var sculpture)) return sculpture;
        sculpture = new Sculpture();
        var (origin, rigging) = Skeleton.Mount(socket);
        // Pour reads nothing but Forms, so the copy can do without the mould's face, crown and
        // dyes.
        var mould = underHat ? new Mould([.. moulds[name].Forms.Where(form => !form.Tall)]) : moulds[name];
        Pour(mould, Matrix4x4.CreateTranslation(origin), rigging, [], detail, sculpture);
        sculpted[key] = new WeakReference<Sculpture>(sculpture);
        return sculpture;
    }

    /// <summary>A mould by itself, as a rigid model.</summary>
    public Mesh MeshOf(string name, Dyes? dyes = null) =>
        new(builder => Sculpt(name, Socket.Base, FigureDetail.Fine.CoarsenedFor(builder)).AddTo(builder, dyes ?? new Dyes()));

    /// <summary>Reads "#RRGGBB", a palette name, a dye, or a to d for a piece's own paints; "-20" or "+20" after it shades it.</summary>
    public Pigment? ReadPigment(string text, Pigment[] given)
    {
        // In "skin-20" the sign is at 4, so the name is "skin" and -20 becomes a shade of -0.2. A
        // sign with no whole number after it gives null.
        var (sign, percent) = (text.IndexOfAny(['+', '-']), 0);
        if (sign >= 0 && !int.TryParse(text.AsSpan(sign), CultureInfo.InvariantCulture, out percent)) return null;
        var name = sign < 0 ? text : text[..sign];
        // The order decides: a lone a to d comes before the palette, and the palette before a dye
        // of the same name. With two paints given, "d" takes the second.
        Pigment? pigment = name switch
        {
            [>= 'a' and <= 'd' and var letter] => given.Length > 0
                ? given[Math.Min(letter - 'a', given.Length - 1)]
                : new(Dye.Main, default, 0),
            _ when palette.TryGetValue(name, out var color) || Color.TryParse(name, out color) => new(Dye.None, color, 0),
            _ when Enum.TryParse<Dye>(name, ignoreCase: true, out var dye) => new(dye, default, 0),
            _ => null,
        };
        return pigment?.Shaded(percent / 100f);
    }

    /// <summary>
    /// Returns the first fault found, or null. Descending into pieces nests the message, as in
    /// "form 2: form 1: is empty".
    /// </summary>
    private string? FaultIn(Mould mould, int depth)
    {
        if (depth > DeepestPiece) return "its pieces contain each other";
        foreach (var (index, form) in mould.Forms.Index())
        {
            var fault = form is null ? "is empty" : form.Fault ?? FaultInPaint(form.Paint);
            if (form is { Around: > MostAround } or SurfaceForm { Gores: > MostAround }) fault ??= $"at most {MostAround} go round";
            if (form is PieceForm { Name: var piece })
                fault ??= Has(piece) ? FaultIn(moulds[piece], depth + 1) : $"there is no mould \"{piece}\"";
            if (fault is not null) return $"form {index + 1}: {fault}";
        }
        return mould.Face.Marks.Select(mark => FaultInPaint(mark.Paint)).Append(FaultInPaint(mould.Face.Brows))
            .FirstOrDefault(fault => fault is not null);
    }

    private string? FaultInPaint(string paint) =>
        paint.Split(' ').FirstOrDefault(word => ReadPigment(word, []) is null) is { } unknown ? $"\"{unknown}\" is no pigment" : null;

    private void Pour(Mould mould, Matrix4x4 parent, Rigging rigging, Pigment[] given, FigureDetail detail, Sculpture into)
    {
        // Details run from fine to coarse, so a form kept until Near is dropped at Pack and Far.
        foreach (var form in mould.Forms.Where(form => form.Until >= detail))
        {
            // The value is there because With has read these same words; whether a word can be
            // read doesn't depend on what is given.
            Pigment[] pigments = [.. form.Paint.Split(' ').Select(word => ReadPigment(word, given)!.Value)];
            foreach (var placement in form.Placements())
            {
                // The child's matrix comes first, so a point is placed within its piece and then
                // within the parent.
                if (form is PieceForm piece) Pour(moulds[piece.Name], placement * parent, form.Rig ?? rigging, pigments, detail, into);
                else new SurfaceMesher((SurfaceForm)form, placement * parent, form.Rig ?? rigging, into).Add(pigments, detail);
            }
        }
    }
}
