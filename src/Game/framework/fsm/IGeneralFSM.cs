namespace Holdout.Game.Framework;

/// <summary>The owner of a <see cref="GeneralFSM{T}"/>, told of every change of state.</summary>
public interface IGeneralFSM
{
    void UpdateState(Enum v);
}
