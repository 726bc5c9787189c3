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

        /// <summary>Whether a wall stands on a straight step, or a diagonal one is cut at the corner it passes.</summary>
        public bool Blocks(byte from, byte to, Func<byte, byte, byte, bool> isCutAt)
        {
            if (!walls.Exists)
                return false;

            var corner = WallCorner.CellOnStep(from, to);
            return corner == Cells.None ? walls.Between(from, to) is not null : isCutAt(corner, from, to);
        }
    }
}
