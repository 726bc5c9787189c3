/*
 * Turns a hit on a sauce into further hits. ResolveBonus picks a helper by the chip on the hit
 * cell, and the helper queues new HitData whose delays build on the incoming one, so effects set
 * off by one another follow in time. Bomb and lava blasts also keep their cells busy in
 * FallManager, which holds back the chips that fall there.
 */
using Kitchen.Bonuses;
using Kitchen.Foundation;

namespace Kitchen.Boards;

// The board does not change while sauces resolve, so every queued sauce is still on its cell.
public static partial class HitManager
{
    private const float BusyAfterBlast = 0.4f;
    private const float BombDelay = 0.08f;
    private const float LavaDelayPerCell = 0.05f;

    private static void ResolveBonus(HitData hit, bool hasColor, ChipColor color)
    {
        // An empty cell or any other kind of chip matches no case and adds no hits.
        switch (Board.GetChip(hit.HitIndex))
        {
            case SecretSauceChip secret:
                HitSecretSauce(secret, hit, color);
                break;
            case BombSauceChip:
                HitBombSauce(hit);
                break;
            case LavaSauceChip:
                HitLavaSauce(hit);
                break;
            case ComboSauceChip combo:
                HitComboSauce(combo, hit, hasColor, color);
                break;
        }
    }

    private static void HitSecretSauce(SecretSauceChip sauce, HitData hit, ChipColor color)
    {
        var targets = sauce.GetHitChips(color);
        var delay = hit.Delay + sauce.StrikeDelay;
        // These hits start from the sauce's own cell, even when TranslationIndex names another.
        foreach (var target in targets)
            SlotsHitData.Add(new HitData(HitSource.SecretSauce, delay, target.Index, hit.HitIndex));
    }

    private static void HitBombSauce(HitData hit)
    {
        var delay = hit.Delay + BombDelay;
        foreach (var cell in BombSauceChip.GetHitIndices(hit.TranslationIndex, hit.AdditionalParameter))
        {
            // A hit due at 0.1 s blasts at 0.18 s and keeps the cell busy until 0.58 s. Where
            // blasts overlap, the longest time wins.
            FallManager.SetEmploymentDuration(cell, delay + BusyAfterBlast);
            AddHitData(new HitData(HitSource.BombSauce, delay, cell, hit.TranslationIndex));
        }
    }

    private static void HitLavaSauce(HitData hit)
    {
        var delay = hit.Delay + LavaSauceChip.BurstDelay;
        foreach (var crossing in LavaSauceChip.GetCrossings(hit.TranslationIndex, hit.AdditionalParameter))
        {
            // The burst spreads outwards: a cell at distance 3 is hit 0.15 s after the crossing
            // itself.
            foreach (var (cell, distance) in LavaSauceChip.GetDiagonalHitDistances(crossing))
                HitLavaSauceIndex(hit.TranslationIndex, cell, distance * LavaDelayPerCell + delay);
        }
    }

    private static void HitLavaSauceIndex(byte centre, byte cell, float delay)
    {
        if (!Board.IsValid(cell))
            return;

        FallManager.SetEmploymentDuration(cell, delay + BusyAfterBlast);
        Recycler.Get<BombSauceFireFxView>().PlayDisappearAnimationInPosition(cell.GetSlotPosition().XY(), delay);
        // A blocked cell still shows the fire and stays busy; it only takes no hit.
        if (!BlockersManager.IsIndexBlockedForBonus(cell))
            AddHitData(new HitData(HitSource.LavaSauce, delay, cell, centre));
    }

    private static void HitComboSauce(ComboSauceChip sauce, HitData hit, bool hasColor, ChipColor color)
    {
        // Distances are measured from TranslationIndex, but the hits name the sauce's own cell as
        // their origin, unlike those of bomb and lava.
        foreach (var (cell, distance) in sauce.GetHitIndicesDistance(hasColor, color, hit.TranslationIndex))
        {
            var delay = hit.Delay + distance * ComboSauceChip.ComboSauceDistanceDelayMultiplier;
            AddHitData(new HitData(HitSource.ComboSauce, delay, cell, hit.HitIndex));
        }
    }
}
