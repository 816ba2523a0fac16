namespace Tavik.Piloting;

/// <summary>A group of pictures. The gallery finds every section by itself, and names its folder after the class.</summary>
public interface IGallerySection
{
    void Shoot(Studio studio);
}
