using Kitchen.Boards;

namespace Kitchen.Mechanics;

/// <summary>The questions that both kinds of wall answer alike. Each kind sees only its own walls.</summary>
internal static class WallRules
{
    extension<T>(LevelElements<T> walls)
        where T : Wall
    {
        public T? Between(byte from, byte to)
        {
            for (var i = 0; i < walls.Items.Count; i++)
            {
                if (walls.Items[i].IsBlocks(from, to))
                    return walls.Items[i];
            }

            return null;
        }

        /// <summary>Whether a wall stands on the step, or walls cut it at a corner where <paramref name="counts"/> lets them.</summary>
        public bool Blocks(byte from, byte to, Func<byte, bool> counts)
        {
            if (!walls.Exists)
                return false;

            var corner = WallCorner.CellOnStep(from, to);
            return corner == Cells.None
                ? walls.Between(from, to) is not null
                : counts(corner) && walls.CornerAt(corner).IsDirectionBlocked(from, to);
        }

        public WallCorner CornerAt(byte cell) => WallCorner.At(cell, (from, to) => walls.Between(from, to) is not null);
    }
}
