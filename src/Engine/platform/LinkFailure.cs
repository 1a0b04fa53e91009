namespace Holdout.Engine;

public enum LinkFault
{
    /// <summary>The link is not one that the game opens.</summary>
    Refused,

    /// <summary>The shipped page is not there.</summary>
    Missing,

    /// <summary>No program to open it was found, or the one found gave up.</summary>
    NotOpened,
}

/// <summary>Why a link did not open. <paramref name="Page"/> is the file of a shipped page, or null for an address.</summary>
public sealed record LinkFailure(LinkFault Fault, string? Page);
