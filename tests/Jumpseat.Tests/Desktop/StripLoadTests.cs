/*
 * Checks how StripLoad cuts a row of tiles into strips so that the heaviest strip is as light as
 * it can be. Pieces are added with their first and last tile and their triangles, and Share then
 * fills an array with the tile at which each strip ends. The results are held against a plain
 * search through every possible split.
 */
using Jumpseat.Desktop;

namespace Jumpseat.Tests;

public class StripLoadTests
{
    [Theory]
    [InlineData(2, 20)]
    [InlineData(3, 20)]
    [InlineData(4, 20)]
    [InlineData(3, 5)]
    [InlineData(4, 4)]
    public void The_strips_chosen_leave_the_heaviest_as_light_as_any_split_would(int strips, int tiles)
    {
        // Down the aisle: a wall across the whole view, light pieces at the sides, a crowd in the middle, and some that lie
        // across two or three tiles.
        var random = new Random(7);
        List<(int First, int Last, int Triangles)> pieces = [(0, tiles - 1, 3000)];
        for (var i = 0; i < 60; i++)
        {
            var first = random.Next(tiles);
            // With 20 tiles the crowd begins on tiles 9 to 11.
            var middle = Math.Abs(first - tiles / 2) <= 1;
            pieces.Add((first, Math.Min(tiles - 1, first + random.Next(3)), middle ? random.Next(800, 1500) : random.Next(50, 300)));
        }

        var load = new StripLoad(tiles, mostStrips: 4);
        foreach (var (first, last, triangles) in pieces)
            load.Add(first, last, triangles);
        var ends = new int[strips];
        load.Share(ends);

        Assert.Equal(tiles, ends[^1]);
        // Rising ends mean that no strip is empty.
        Assert.All(ends.Zip(ends.Skip(1)), pair => Assert.True(pair.First < pair.Second));
        // Each strip starts where the one before ends: ends of 10, 11, 20 give starts of 0, 10,
        // 11.
        var starts = ends.SkipLast(1).Prepend(0).ToArray();
        Assert.All(starts.Zip(ends), strip => Assert.Equal(WeightOf(pieces, strip.First, strip.Second), load.Weight(strip.First, strip.Second)));
        // Different splits can be equally good, so the heaviest weight is compared and not the
        // ends.
        Assert.Equal(LightestHeaviest(pieces, tiles, strips, from: 0), starts.Zip(ends).Max(strip => WeightOf(pieces, strip.First, strip.Second)));
    }

    [Fact]
    public void A_crowded_middle_gets_a_narrow_strip_of_its_own()
    {
        var load = new StripLoad(tiles: 20, mostStrips: 3);
        for (var tile = 0; tile < 20; tile++)
            load.Add(tile, tile, tile == 10 ? 20_000 : 1_000);
        var ends = new int[3];
        load.Share(ends);

        // The strips weigh 10,000, 20,000 and 9,000. Tile 10 alone sets the least possible
        // maximum, and any neighbour in its strip would raise it, so this is the only best answer.
        Assert.Equal([10, 11, 20], ends);
    }

    [Fact]
    public void More_strips_than_tiles_are_refused()
    {
        // Three strips are within the limit of four, so the refusal can only come from having two
        // tiles.
        var load = new StripLoad(tiles: 2, mostStrips: 4);
        Assert.Throws<ArgumentException>(() => load.Share(new int[3]));
    }

    /// <summary>
    /// The strip runs from its first tile up to but not including its end. A piece that lies across
    /// a cut counts in full on both sides: one on tiles 4 to 6, cut at 5, weighs on both strips.
    /// </summary>
    static long WeightOf(List<(int First, int Last, int Triangles)> pieces, int from, int to) =>
        pieces.Where(piece => piece.First < to && piece.Last >= from).Sum(piece => (long)piece.Triangles);

    // Every way of cutting the tiles from a start on into so many strips, tried one by one.
    static long LightestHeaviest(List<(int First, int Last, int Triangles)> pieces, int tiles, int strips, int from) =>
        strips == 1
            ? WeightOf(pieces, from, tiles)
            : Enumerable.Range(from + 1, tiles - from - strips + 1)
                .Min(end => Math.Max(WeightOf(pieces, from, end), LightestHeaviest(pieces, tiles, strips - 1, end)));
}
