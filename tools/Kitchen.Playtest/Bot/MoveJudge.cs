using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Mechanics;

namespace Kitchen.Playtest;

/// <summary>
/// Rates the moves of one turn by what is on the screen, in chips served. It knows nothing of the chips that will fall or
/// of the customers who have yet to reach the counter.
/// </summary>
internal sealed class MoveJudge
{
    private const float AnyChip = 0.15f;
    private const float FinishedOrder = 1.5f;
    private const float CheeredCustomer = 0.6f;
    private const float BagLayer = 3;
    private const float ShakerStep = 2.2f;
    private const float ClothCell = 1.3f;
    private const float Obstacle = 1;

    // The goal counts for more when little of it is left, and when nobody waits for food any more.
    private const float LastOfGoal = 1;
    private const float GoalAlone = 2.5f;

    // A sauce in hand counts for less than a new one, or the bot would hoard them.
    private const float SpentSauceShare = 0.6f;

    private readonly List<(CustomerOrder Order, CustomerEmotion Mood)> _orders =
    [
        .. from queue in CustomersManager.Queues
           from order in queue.PrimaryCustomer?.Orders ?? []
           where !order.IsComplete
           orderby queue.PrimaryCustomer!.Emotion descending, order.CountLeft
           select (order, queue.PrimaryCustomer!.Emotion),
    ];

    private readonly Target? _goal = TargetsManager.Targets.Skip(1).FirstOrDefault(target => !target.IsComplete);
    private readonly float[] _cellWorth = new float[Cells.Count];

    // Things that take one hit a move, each with the cells from which it can be hit.
    private readonly List<(List<byte> Cells, float Worth)> _obstacles = [];

    public MoveJudge()
    {
        foreach (var (cell, chip) in Board.Chips)
        {
            if (chip is ToGoBagChip)
                AddObstacle(cell, _goal is ToGoBagChipTarget ? Urgent(BagLayer) : Obstacle);
            else if (chip is SaltShakerChip && _goal is SaltShakerChipTarget)
                ValueCellsUnder(cell);
            if (Board.HasLayeredChipModifier(cell))
                AddObstacle(cell, Obstacle);
        }

        foreach (var wall in DestructibleWallsManager.Walls)
            _obstacles.Add(([wall.Direction.First, wall.Direction.Second], Obstacle / 2));
    }

    public float Rate(byte[] chain)
    {
        var hits = GetHits(chain);
        var worth = hits.Sum(cell => AnyChip + _cellWorth[cell]) + RateOrders(hits);
        worth += _obstacles.Where(obstacle => obstacle.Cells.Exists(hits.Contains)).Sum(obstacle => obstacle.Worth);
        if (_goal is TableclothTarget && chain.Any(TableclothManager.HasTablecloth))
            worth += Urgent(ClothCell) * hits.Count(cell => Board.IsValid(cell) && !TableclothManager.HasTablecloth(cell));

        var spent = hits.Sum(cell => WorthOf((FreeChip(cell) as IBonus)?.BonusType));
        return worth + WorthOf(SequenceManager.GetEarnedBonus(chain.Length)) - spent * SpentSauceShare;
    }

    private static float WorthOf(BonusType? sauce) => sauce switch
    {
        BonusType.BombSauce => 3.5f,
        BonusType.LavaSauce => 5,
        BonusType.ComboSauce or BonusType.SecretSauce => 7,
        _ => 0,
    };

    private static Chip? FreeChip(byte cell) =>
        Board.HasChip(cell) && !Board.HasLayeredChipModifier(cell) ? Board.GetChip(cell) : null;

    // The chain, and what its sauces would light up while it is held.
    private static HashSet<byte> GetHits(byte[] chain)
    {
        HashSet<byte> hits = [.. chain];
        var (end, food) = (chain[^1], chain.Select(Board.GetChip).OfType<ColoredChip>().FirstOrDefault());
        var (bombs, lavas, combos) = BonusManager.GetBonusesCountsInSequence(chain);
        if (bombs > 0)
            hits.UnionWith(BombSauceChip.GetHitIndices(end, bombs));
        if (lavas > 0)
            hits.UnionWith(LavaSauceChip.GetHitIndices(end, lavas - 1).Where(Board.IsValid));
        if (combos > 0)
            hits.UnionWith(ComboSauceChip.GetHitIndices(food is not null, food?.Color ?? default, end));
        if (Board.GetChip(end) is SecretSauceChip)
            hits.UnionWith(Board.Chips.Keys.Where(cell => FreeChip(cell).HasColor(food!.Color)));
        return hits;
    }

    private float RateOrders(HashSet<byte> hits)
    {
        var food = hits.Select(FreeChip).OfType<ColoredChip>().CountBy(chip => chip.Color).ToDictionary();
        var worth = 0f;
        foreach (var (order, mood) in _orders)
        {
            var served = Math.Min(order.CountLeft, food.GetValueOrDefault(order.Color));
            if (served == 0)
                continue;

            food[order.Color] -= served;
            worth += served + CheeredCustomer * (mood - CustomerEmotion.Excited);
            worth += served == order.CountLeft ? FinishedOrder : 0;
        }

        return worth;
    }

    private float Urgent(float worth) => worth * (1 + LastOfGoal / _goal!.CountLeft) * (_orders.Count == 0 ? GoalAlone : 1);

    private void AddObstacle(byte cell, float worth)
    {
        var beside = cell.GetNearbyIndices().Where(other => !WallsManager.IsDirectionBlockedForSequence(cell, other));
        _obstacles.Add(([cell, .. beside], worth));
    }

    private void ValueCellsUnder(byte shaker)
    {
        for (var cell = shaker.Down(); Board.IsValid(cell); cell = cell.Down())
            _cellWorth[cell] += Board.GetChip(cell) is SaltShakerChip ? 0 : Urgent(ShakerStep);
    }
}
