namespace Durvane;

public class Skill
{
    public void Initialize(int idSkill) { }
}
