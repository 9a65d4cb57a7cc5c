namespace Qorvel.Engine.Text;

public enum FontWeight
{
    Medium,
    Bold,
    Black,
}
