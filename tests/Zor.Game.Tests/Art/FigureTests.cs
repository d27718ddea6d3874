/*
 * Checks how figures move and how they are drawn: animator triggers on foot and in a car, bones
 * placed by hand, and a face driven by an expression. Positions are read from the skin matrices
 * and blinks from the pixels of the face texture. Both are read only after the renderer's hook
 * before drawing has been called by hand.
 */
namespace Zor.Game.Tests.Art;

public sealed class FigureTests : IDisposable
{
    private readonly Simulation sim = new();

    public void Dispose() => sim.Dispose();

    [Fact]
    public void Every_trigger_of_the_rules_moves_a_figure_on_foot_and_in_a_car()
    {
        string[] motions =
        [
            "Walking", "Jumping", "Falling", "Victory", "Idle1", "Equip", "Getup_Back", "Getup_Front", "Celebrate_Win",
            "Celebrate_Normal", "Idle", "Skydiving_L", "Skydiving_R", "Skydiving",
        ];
        foreach (var car in (string?[])[null, FigureTemplates.KartMould])
        {
            var figure = Make(FigureTemplates.Avatar with { Car = car });
            var animator = figure.Object.Require<Animator>();
            foreach (var motion in motions)
            {
                // Skydiving plays on layer 1 and the rest on layer 0. The same number serves as
                // the weight of layer 1, which is thus full for skydiving and off otherwise.
                var layer = motion.StartsWith("Sky") ? 1 : 0;
                // The figure is not reset between motions, so each starts from the state the one
                // before left, and must leave that state.
                var before = animator.StateName(layer);
                animator.SetLayerWeight(1, layer);
                animator.SetTrigger($"Trigger_{motion}");
                sim.Run(0.3f);
                Assert.NotEqual(before, animator.StateName(layer));
                Assert.InRange(Drawn(figure, Bone.Head).Y, 0.3f, 2);
            }
        }
    }

    [Fact]
    public void A_limp_figure_is_drawn_from_its_bones_which_go_back_to_rest_afterwards()
    {
        var figure = Make(FigureTemplates.Avatar);
        figure.Object.Require<Animator>().Enabled = false;
        // With the animator off nothing poses the bones, so moving the hips by 3 must carry the
        // drawn head along by 3.
        figure.Bone(Bone.Hips).LocalPosition += new Vector3(3, 0, 0);
        sim.Step();
        Assert.Equal(3, Drawn(figure, Bone.Head).X, 0.001f);

        figure.Object.Require<Animator>().Enabled = true;
        sim.Step();
        // The animator poses the figure again, so the head is only near 0, while the hip bone
        // itself must be exactly at rest.
        Assert.Equal(0, Drawn(figure, Bone.Head).X, 0.1f);
        Assert.Equal(Skeleton.JointOf(Bone.Hips), figure.Bone(Bone.Hips).Position);
    }

    [Fact]
    public void A_driven_face_closes_the_eye_on_the_side_that_blinks()
    {
        var head = sim.World.Build(() => FigureTemplates.Head("Mask", FigureTemplates.Avatar));
        var (left, right) = (EyePaint(default, -1), EyePaint(default, 1));
        var wink = new FaceExpression { BlinkLeft = 1 };
        Assert.True(EyePaint(wink, -1) < left / 2);
        Assert.Equal(right, EyePaint(wink, 1));

        int EyePaint(FaceExpression expression, int side)
        {
            head.Expression = expression;
            head.Renderer.BeforeDraw!(0);
            var face = (PixelTexture)head.Renderer.Material.Texture!;
            // The sides are -1 and 1, a fifth of the width from the middle: columns 30 and 70 of a
            // face 100 wide. At 100 high, rows 40 to 64 are scanned and the fully opaque pixels
            // counted, so a closing eye gives a smaller number.
            var column = face.Width / 2 + side * face.Width / 5;
            return Enumerable.Range(face.Height * 4 / 10, face.Height / 4)
                .Count(row => face.Pixels[(row * face.Width + column) * 4 + 3] == 255);
        }
    }

    private static Vector3 Drawn(Figure figure, Bone bone)
    {
        figure.Renderer.BeforeDraw!(0);
        // A skin matrix takes a point from the rest pose to the current one, so the joint's rest
        // position gives the place where it is drawn.
        return Vector3.Transform(Skeleton.JointOf(bone), figure.Renderer.Skin![(int)bone]);
    }

    private Figure Make(Outfit outfit) => sim.World.Build(() => Figure.Create("Figure", outfit));
}
