namespace Findgrid.Content;

/// <summary>The three weights of the game's typeface, copied out of their package.</summary>
public static class FontJobs
{
    private static readonly (string Name, int Weight)[] Faces = [("Bold", 700), ("ExtraBold", 800), ("Black", 900)];

    public static IEnumerable<BakeJob> Plan(Repository repository) =>
        from face in Faces
        let style = $"{face.Weight}{face.Name}"
        let bytes = File.ReadAllBytes(repository.Package($"@expo-google-fonts/nunito/{style}/Nunito_{style}.ttf"))
        select new BakeJob($"Fonts/Nunito-{face.Name}.ttf", Convert.ToBase64String(bytes), () => bytes);
}
