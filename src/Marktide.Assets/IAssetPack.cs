namespace Marktide.Assets;

/// <summary>A group of resources made in code. The catalogue finds every pack of this project by itself.</summary>
internal interface IAssetPack
{
    void AddTo(AssetCatalogue catalogue);
}
