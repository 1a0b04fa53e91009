/*
 * Counts card window showings, so that the get-all button is offered only after enough of them.
 */
namespace Holdout.Game.Battle;

/// <summary>A run's counters for the card window's advert buttons.</summary>
public sealed class BattleAdRuntime
{
    private const int ShowingsPerGetAll = 3;

    /// <summary>
    /// Starts at the threshold, so the check passes until a reset; from 0, it passes again after
    /// three CalShowBuffChooseCount calls.
    /// </summary>
    private int __recordShowBuffChooseCount = ShowingsPerGetAll;

    public int CanFreeRefreshBuffChooseCount { get; set; }
    public int RecordShowBuffChooseCount => __recordShowBuffChooseCount;

    public void ResetRecordShowBuffChooseCount() => __recordShowBuffChooseCount = 0;

    public bool CheckCanShowGetAllBtnInBuffChoose() => __recordShowBuffChooseCount >= ShowingsPerGetAll;

    public void CalShowBuffChooseCount() => __recordShowBuffChooseCount++;

    public void Clear() => CanFreeRefreshBuffChooseCount = __recordShowBuffChooseCount = 0;
}
