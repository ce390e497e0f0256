/*
 * Runs the crafts' workshops: the list of recipes, learning them for gold, making goods from
 * materials, and paid lessons that raise the level. Most commands go through Work, which joins a
 * role, a craft and a recipe and derives the state from the role's Proficiency whenever it is
 * asked. That is why Learn and Make can change the Proficiency and then call Detail on the same
 * Work to show the result. The checks come before gold or materials are taken.
 */
namespace Alderwake.PracticeServer;

/// <summary>Learning recipes, making their goods, and lessons in a craft.</summary>
public sealed class Workshops : Feature, IServesAtNpcs
{
    /// <summary>The same at every level, since an open window keeps the price that it was first told.</summary>
    const int LessonFee = 400;

    /// <summary>
    /// Row sends these to clients as numbers, so their values and order must stay as they are.
    /// </summary>
    enum RecipeState
    {
        Learnable = 1,
        OutOfReach,
        Learnt,
    }

    enum LessonStep
    {
        Take = 1,
        Ask,
    }

    public IEnumerable<NpcFunction> FunctionsAt(Npc npc, Role role) =>
        LifeSkill
            .Crafts.Where(craft => craft.Teacher == npc.Key)
            .Select(craft => new NpcFunction(craft.Function, $"workshop {craft.Key}"));

    [Command("workshop", refusedAs: 3003)]
    static Line Open(Role role, string key)
    {
        var craft = LifeSkill.Named<Craft>(key);
        var known = Proficiency.Of(role, craft);
        // Clients know a craft by its place in LifeSkill.Crafts counted from 1, so reordering the
        // data changes what they show.
        return Line.Ok(
            3003,
            role.Purse,
            Cells.List(Array.IndexOf(LifeSkill.Crafts, craft) + 1, known.Level, LessonFee, key),
            craft.Recipes.Select(recipe => new Work(role, craft, recipe).Row())
        );
    }

    [Command("recipe", refusedAs: 3004)]
    static Line Look(Role role, string goods) => Work.On(role, goods).Detail(3004);

    [Command("learnrecipe", refusedAs: 3006)]
    static Line Learn(Role role, string goods)
    {
        var work = Work.On(role, goods);
        Require(work.State != RecipeState.Learnt, "recipeKnown");
        Require(work.State == RecipeState.Learnable, "recipeOutOfReach", work.Craft.Key);
        // The fee grows with the square of the recipe's level: 60 at level 1, 540 at level 3. The
        // recipe is recorded after the payment, so a refused payment teaches nothing.
        role.Pay(gold: work.Recipe.Fee);
        work.Known.Learnt.Add(goods);
        return work.Detail(3006).Saying("recipeLearnt", goods);
    }

    [Command("make", refusedAs: 3005)]
    static Line Make(Role role, string goods)
    {
        var work = Work.On(role, goods);
        var (recipe, made) = (work.Recipe, new Item(goods, work.Recipe.Count));
        Require(work.State == RecipeState.Learnt, "recipeUnknown");
        role.RequireGoods(recipe.Materials);
        // RequireGoods has already made sure that there is enough, so an equal count means that
        // the material will be used up. With 3 needed, a bag holding 3 is counted as freeing a
        // slot, and one holding 5 is not.
        var usedUp = recipe.Materials.Count(material => role.Bag.CountOf(material.Key) == material.Value);
        // Checked before the materials are spent, so a bag without room refuses the command with
        // nothing lost.
        role.Bag.RequireRoomFor([made], slotsFreed: usedUp);
        role.Spend(recipe.Materials);
        role.Receive(made);
        work.Known.Gain(recipe.Experience);
        role.Did(DeedKind.Made, goods, recipe.Count);
        return work.Detail(3005).Saying("recipeMade", goods);
    }

    [Command("uvs", refusedAs: 3003)]
    static Line Lesson(Role role, string key, LessonStep step)
    {
        var known = Proficiency.Of(role, LifeSkill.Named<Craft>(key));
        // Also stands before the question, so a master of the craft is not offered a lesson that
        // would be refused.
        Require(known.Level < Proficiency.HighestLevel, "craftMastered");
        if (step == LessonStep.Ask)
            return Line.Ask(3002, "craftLessonQuestion", $"{LessonFee}", key);
        role.Pay(gold: LessonFee);
        // Experience is kept. As the next level needs more, it stays below the new mark: 120 of
        // 150 at level 3 becomes 120 of 200 at level 4.
        known.Level++;
        return Open(role, key);
    }

    /// <summary>One recipe in the hands of one role.</summary>
    sealed record Work(Role Role, Craft Craft, Recipe Recipe)
    {
        public Proficiency Known => Proficiency.Of(Role, Craft);

        /// <summary>
        /// The first recipe of a craft counts as learnt from the start, without a fee and whatever
        /// its level. Learnt is tested before the level, so a recipe that was paid for is never
        /// shown as learnable again.
        /// </summary>
        public RecipeState State =>
            Recipe == Craft.Recipes[0] || Known.Learnt.Contains(Recipe.Makes) ? RecipeState.Learnt
            : Known.Level >= Recipe.Level ? RecipeState.Learnable
            : RecipeState.OutOfReach;

        int Grade => Catalogue.Named(Recipe.Makes).Grade;

        /// <summary>
        /// Commands name the goods and not the craft, so this takes the first recipe that makes
        /// them. Two recipes for the same goods would hide the second.
        /// </summary>
        public static Work On(Role role, string goods) =>
            LifeSkill
                .Crafts.SelectMany(craft => craft.Recipes, (craft, recipe) => new Work(role, craft, recipe))
                .FirstOrDefault(work => work.Recipe.Makes == goods)
            ?? throw new Refusal("recipeUnknown");

        // Clients put the key straight after the look word.
        public Cells Row() =>
            Cells.Row(Recipe.Makes, Recipe.Level, Recipe.Makes, Grade, State, null, Recipe.Fee, "recipe ");

        /// <summary>
        /// A recipe out of reach gets the learning button too; Learn then refuses it and names the
        /// craft.
        /// </summary>
        public Line Detail(int number) =>
            Line.Ok(
                number,
                Role.Purse,
                Cells.List(Recipe.Makes, Known.Level, Known.Experience, Known.ExperienceNeeded),
                Cells.List(Recipe.Makes, $"{Bags.SampleWord} {Recipe.Makes}", Grade),
                Recipe.Materials.Select(material => Role.MaterialRow(material.Key, material.Value)),
                State == RecipeState.Learnt
                    ? ($"make {Recipe.Makes}", "recipeMake")
                    : ($"learnrecipe {Recipe.Makes}", "learn1")
            );
    }
}
