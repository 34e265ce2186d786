namespace Kelo;

/// <summary>Shows a map by its picture and its name.</summary>
internal static class MapCaption
{
    public static void Show(string mapName, Image picture, Text name)
    {
        picture.Sprite = Sprite.Load(ResourceConstPath.ChapterIconBasePath + mapName);
        name.Value = Language.GetLanguage(mapName);
    }
}
