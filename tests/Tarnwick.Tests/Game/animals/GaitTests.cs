/*
 * Checks that paws stay planted in the walk and run of four species. TrackOf moves an animal over
 * one stride while showing the matching phases of its gait, and records each paw relative to its
 * place at rest. The test then looks at the samples near the ground, with limits scaled to leg
 * length so that a rabbit and a bear are judged alike.
 */
namespace Tarnwick.Tests;

public sealed class GaitTests : GameTest
{
    const int Samples = 200;

    [Theory]
    [InlineData(nameof(AnimalKinds.Rabbit))]
    [InlineData(nameof(AnimalKinds.Deer))]
    [InlineData(nameof(AnimalKinds.Wolf))]
    [InlineData(nameof(AnimalKinds.Bear))]
    public void A_paw_that_is_down_neither_slides_nor_sinks(string kind)
    {
        var species = AnimalKinds.Bestiary[kind];
        foreach (var gait in new[] { AnimalStates.Walk, AnimalStates.Run })
        foreach (var leg in Gait.Legs)
        {
            var track = TrackOf(species, gait, Joints.PawOf(leg));
            var slack = 0.01f * species.Model.LegLength;
            var down = track.Where(offset => offset.Y < slack).ToList();

            Assert.True(track.Min(offset => offset.Y) > -3 * slack, $"{gait}: {leg} sinks");
            // Integer division makes this more than 33 of the 200 samples. Without it, a paw that
            // hardly touched the ground would pass the slide check with nothing to measure.
            Assert.True(down.Count > Samples / 6, $"{gait}: {leg} is hardly ever down");
            // Samples that are neighbours here may come from two separate steps. A jump of half a
            // leg length or more is taken for such a gap and left out of the sum.
            var slips = down.Zip(down.Skip(1), (a, b) => MathF.Abs(b.Z - a.Z)).Where(slip => slip < 50 * slack);
            Assert.True(slips.Sum() < 15 * slack, $"{gait}: {leg} slides {slips.Sum()} m");
        }
    }

    /// <summary>Where a paw is, from where it stands at rest, while its animal covers one stride.</summary>
    static List<Vector3> TrackOf(Species species, string gait, string paw)
    {
        var animal = new SceneObject("Animal");
        var joints = species.Model.BuildOn(animal);
        var animator = animal.Add(new Animator { Graph = species.Motion });
        var stride = species.Motion.Find(gait)!.Clip.Seconds;
        return
        [
            .. Enumerable
                .Range(0, Samples)
                .Select(sample =>
                {
                    var phase = (float)sample / Samples;
                    // The clip's length in seconds serves as the stride in metres, so a planted
                    // paw must move back through the body as fast as the body moves forward.
                    animal.Position = Vector3.Forward * stride * phase;
                    animator.Show(gait, phase);
                    return joints[paw].Position - species.Model.PivotOf(paw);
                }),
        ];
    }
}
