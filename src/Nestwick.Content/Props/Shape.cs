/*
 * Turns the JSON list of a prop's or group's shapes into objects that can be drawn onto a pen's
 * sketch. Reading picks a form by the one key present, then wraps it with colours, ink, light,
 * moments, copies and motion. Drawing merges those settings into the inherited pen, spreads it
 * into copies and hands each to the form, which may draw further shapes in the same way.
 */
using System.Numerics;
using Nestwick.Content.Geometry;
using Nestwick.Content.Json;
using Nestwick.Content.Painting;
using Nestwick.Content.Props.Forms;
using Nestwick.Content.Rooms;

namespace Nestwick.Content.Props;

/// <summary>What a shape is, apart from where it goes and how it is coloured.</summary>
internal interface IForm
{
    void Draw(Pen pen);
}

/// <summary>One line of a prop: a form with its colour, its place, its copies and its motion.</summary>
internal sealed class Shape
{
    private static readonly (string Key, Func<JsonField, IForm> Read)[] Forms =
    [
        ("box", field => new BoxForm(field)),
        ("cyl", LatheForm.Cylinder),
        ("lathe", LatheForm.Turned),
        ("ball", field => new BallForm(field)),
        ("rect", FlatForm.Rect),
        ("oval", FlatForm.Oval),
        ("path", FlatForm.Path),
        ("text", field => new TextForm(field)),
        ("line", field => new LineForm(field)),
        ("glow", field => new GlowForm(field)),
        ("use", field => new UseForm(field)),
        ("group", field => new GroupForm(ReadAll(field["group"]))),
    ];

    private readonly IForm form;
    private readonly Arrangement arrangement;
    private readonly Tint[] tints;
    /// <summary>
    /// Null means the field was not given, so the enclosing pen decides; an explicit false
    /// overrides an inherited true.
    /// </summary>
    private readonly bool? inked;
    private readonly bool? lit;
    private readonly Moment when;
    private readonly Motion? motion;
    private readonly Vector3? pivot;

    private Shape(JsonField field, IForm form)
    {
        this.form = form;
        arrangement = new Arrangement(field);
        tints = [.. field["c"].OneOrMany().Select(Tint.Read)];
        inked = field["ink"].OptionalFlag();
        lit = field["lit"].OptionalFlag();
        when = field["when"].Choice<Moment>(Moment.Always);
        motion = ReadMotion(field["move"]);
        pivot = field["pivot"].Exists ? field["pivot"].Point() : null;
    }

    /// <summary>
    /// Entries that fail to read come back null and are dropped here, so the rest of the list still
    /// loads.
    /// </summary>
    public static IReadOnlyList<Shape> ReadAll(JsonField list) => [.. list.Items().Select(Read).OfType<Shape>()];

    /// <summary>Reads <c>"sway"</c> or <c>["sway", speed, amount]</c>.</summary>
    public static Motion? ReadMotion(JsonField field)
    {
        // Omitted factors count as 1: ["sway", 2] gives speed 2 and amount 1.
        var parts = field.OneOrMany();
        float Factor(int index) => index < parts.Count ? parts[index].Number() : 1;

        return field.Exists && field.Expect(parts.Count is >= 1 and <= 3, "a motion, or [motion, speed, amount]")
            ? new Motion(parts[0].Choice<MotionKind>(), Factor(1), Factor(2))
            : null;
    }

    public void Draw(Pen outer)
    {
        // Moments only narrow on the way in: Calm (2) inside Happy (4) leaves 0, which matches no
        // moment, so the shape is not shown.
        var styled = outer with
        {
            Tints = tints.Length > 0 ? tints : outer.Tints,
            Inked = inked ?? outer.Inked,
            IsLit = lit ?? outer.IsLit,
            When = outer.When & when,
        };
        MovingPart? part = null;
        foreach (var pen in arrangement.Copies(styled))
        {
            if (motion is { } moving)
            {
                // A given pivot is placed by the outer pen, so all copies share it and get equal
                // parts, which Sketch.Pieces can join into one run. Otherwise each copy moves
                // about its own origin.
                var about = pivot is { } point ? outer.Place(point) : pen.Place(pen.Plane?.Origin ?? Vector3.Zero);
                part = new MovingPart(moving, Projection.Project(about));
            }

            // Without a motion of its own, the shape keeps the part inherited from its group; with
            // one, it replaces that part.
            form.Draw(part is null ? pen : pen with { Part = part });
        }
    }

    private static Shape? Read(JsonField field)
    {
        var named = Array.FindAll(Forms, form => field.Has(form.Key));
        return field.Expect(named.Length == 1, $"a shape with exactly one of {string.Join(", ", Forms.Select(form => form.Key))}")
            ? new Shape(field, named[0].Read(field))
            : null;
    }
}
