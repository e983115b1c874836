namespace Zarvo.Findgrid;

/// <summary>What a colour means to the player.</summary>
public enum Role
{
    /// <summary>Green: go, buy, found.</summary>
    Go,

    /// <summary>Blue: navigation, done.</summary>
    Navigation,

    /// <summary>Gold: reward, current, video.</summary>
    Reward,

    /// <summary>Red: close, alert, sale.</summary>
    Alert,

    /// <summary>Purple: carats, special.</summary>
    Special,

    /// <summary>Grey: locked, disabled.</summary>
    Locked,
}
