namespace Brask.Tools;

/// <summary>A script that plays to some screens of the game and takes their pictures.</summary>
public interface IGalleryScript
{
    void Shoot(Album album);
}
