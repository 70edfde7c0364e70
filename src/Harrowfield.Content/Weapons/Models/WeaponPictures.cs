using Harrowfield.Content.Art;

namespace Harrowfield.Content.Weapons.Models;

/// <summary>Each weapon from the side, muzzle to the right, drawn from its model on first use.</summary>
public static class WeaponPictures
{
    internal static readonly PictureView ShopView = new(512, 256) { Angles = new Vector3(7, -98, 0), Brightness = 1.15f };
    private static readonly PictureView IconView = new(256, 128) { Angles = new Vector3(0, -90, 0) };

    private static readonly Lazy<Texture>[] ShopPictures = ForEach(model => MeshPicture.Draw(Subject(model), ShopView));
    private static readonly Lazy<Texture>[] Icons = ForEach(model => MeshPicture.Silhouette(Subject(model), IconView));

    public static Texture Shaded(int weaponNumber) => ShopPictures[weaponNumber].Value;

    /// <summary>In white, for the HUD to tint.</summary>
    public static Texture Silhouette(int weaponNumber) => Icons[weaponNumber].Value;

    private static Lazy<Texture>[] ForEach(Func<WeaponModel, Texture> draw) =>
        [.. WeaponModels.All.Select(model => new Lazy<Texture>(() => draw(model)))];

    private static Mesh Subject(WeaponModel model)
    {
        if (model.Mesh.Indices.Length == 0)
        {
            return model.RightHand.Shape.RightMesh;
        }

        // A bow is laid on its back, to fill a wide picture.
        var mesh = new MeshBuilder();
        using (mesh.At(default, new Vector3(model.StringTip is null ? 0 : -90, 0, 0)))
        {
            return mesh.Add(model.Mesh).Build();
        }
    }
}
