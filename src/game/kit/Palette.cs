namespace Zarvo.Findgrid;

/// <summary>The named colours of the active theme.</summary>
public static class Palette
{
    public static Color Ink => Named("ink");

    /// <summary>For text of second rank.</summary>
    public static Color SoftInk => Named("ink.soft");

    public static Color Card => Named("card");

    public static Color Inset => Named("inset");

    public static Color Curtain => Named("curtain");

    /// <summary>A bluer curtain, for celebrations.</summary>
    public static Color Dusk => Named("dusk");

    /// <summary>A see-through dark plate that carries white text over the landscape.</summary>
    public static Color Shade => Named("shade");

    public static Color Shadow => Named("shadow");

    public static Color Gloss => Named("gloss");

    public static Shades Of(Role role)
    {
        string name = role.ToString().ToLowerInvariant();
        return new Shades(Named(name + ".top"), Named(name), Named(name + ".lip"), Named(name + ".pale"));
    }

    private static Color Named(string name) => ThemeManagerController.Current.palette.GetValueOrDefault(name, Color.White);
}
