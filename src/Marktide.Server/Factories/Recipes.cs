using Marktide.Server.Trade;

namespace Marktide.Server.Factories;

/// <summary>What goes into each product. The materials come to a little over half the state's price for it.</summary>
public static class Recipes
{
    private static readonly Dictionary<int, Ingredient[]> _byProduct = new()
    {
        [1] = [new(76, 2), new(88, 2)], // Bread: wheat, salt
        [2] = [new(77, 2)], // Bottled Milk: milk churn
        [3] = [new(78, 1), new(79, 2)], // Orange Juice: orange, sugar
        [4] = [new(77, 2), new(88, 2)], // Cheese: milk churn, salt
        [5] = [new(76, 2), new(79, 1), new(80, 1)], // Cookie: wheat, sugar, egg
        [6] = [new(81, 2), new(79, 1)], // Strawberry Jam: strawberry, sugar
        [7] = [new(77, 2), new(79, 1), new(81, 1)], // Ice Cream: milk churn, sugar, strawberry
        [8] = [new(82, 1), new(79, 1), new(77, 2)], // Chocolate: cocoa, sugar, milk churn
        [9] = [new(83, 2), new(88, 1)], // Sausage: meat, salt
        [10] = [new(76, 2), new(79, 2), new(82, 2)], // Doughnut: wheat, sugar, cocoa
        [11] = [new(76, 3), new(83, 1), new(84, 2)], // Hamburger: wheat, meat, tomato
        [12] = [new(76, 3), new(84, 2), new(85, 2)], // Pizza: wheat, tomato, olives
        [13] = [new(85, 5)], // Olive Oil: olives
        [14] = [new(76, 4), new(80, 2), new(81, 4)], // Cake: wheat, egg, strawberry
        [15] = [new(86, 4), new(87, 2)], // Sushi: rice, fish
        [16] = [new(89, 2), new(92, 1)], // T-Shirt: cotton, dye
        [17] = [new(90, 1), new(91, 3)], // Socks: wool, thread
        [18] = [new(89, 3), new(97, 1)], // Cap: cotton, button
        [19] = [new(90, 2), new(92, 1)], // Scarf: wool, dye
        [20] = [new(90, 2), new(91, 3)], // Gloves: wool, thread
        [21] = [new(93, 2), new(98, 2)], // Jeans: denim, zip
        [22] = [new(94, 2), new(92, 1)], // Necktie: silk, dye
        [23] = [new(90, 3), new(91, 3), new(92, 1)], // Sweater: wool, thread, dye
        [24] = [new(95, 3), new(89, 3), new(91, 1)], // Sneakers: rubber, cotton, thread
        [25] = [new(94, 2), new(91, 4), new(97, 4)], // Dress: silk, thread, button
        [26] = [new(93, 4), new(98, 2), new(91, 2)], // Backpack: denim, zip, thread
        [27] = [new(96, 3), new(95, 2)], // Boots: leather, rubber
        [28] = [new(96, 3), new(98, 3), new(92, 2)], // Handbag: leather, zip, dye
        [29] = [new(96, 2), new(94, 2), new(95, 2)], // High Heels: leather, silk, rubber
        [30] = [new(96, 4), new(98, 4), new(97, 4)], // Leather Jacket: leather, zip, button
        [31] = [new(99, 2), new(101, 2)], // Stool: log, nails
        [32] = [new(100, 2), new(101, 1)], // Chair: planks, nails
        [33] = [new(106, 1), new(99, 2)], // Table Lamp: light bulb, log
        [34] = [new(90, 6), new(92, 4)], // Rug: wool, dye
        [35] = [new(100, 1), new(99, 2), new(102, 2)], // Table: planks, log, glue
        [36] = [new(103, 2), new(100, 1)], // Mirror: glass, planks
        [37] = [new(100, 4), new(101, 4)], // Bookcase: planks, nails
        [38] = [new(100, 3), new(102, 4), new(101, 4)], // Dresser: planks, glue, nails
        [39] = [new(96, 3), new(104, 3), new(99, 2)], // Armchair: leather, spring, log
        [40] = [new(100, 3), new(104, 3), new(105, 3)], // Bed: planks, spring, feather
        [41] = [new(100, 4), new(103, 3), new(101, 2)], // Wardrobe: planks, glass, nails
        [42] = [new(96, 5), new(104, 4), new(105, 5)], // Sofa: leather, spring, feather
        [43] = [new(100, 3), new(107, 3), new(103, 2)], // Pendulum Clock: planks, gear, glass
        [44] = [new(103, 6), new(106, 5)], // Chandelier: glass, light bulb
        [45] = [new(100, 5), new(107, 4), new(104, 4)], // Piano: planks, gear, spring
        [46] = [new(108, 1), new(110, 2)], // Calculator: plastic, battery
        [47] = [new(108, 3), new(109, 2)], // Mouse: plastic, cable
        [48] = [new(112, 2), new(109, 1), new(108, 1)], // Radio: magnet, cable, plastic
        [49] = [new(112, 3), new(109, 1)], // Headphones: magnet, cable
        [50] = [new(108, 2), new(114, 2)], // Keyboard: plastic, circuit board
        [51] = [new(108, 4), new(111, 1), new(110, 1)], // Gamepad: plastic, microchip, battery
        [52] = [new(112, 3), new(100, 3), new(109, 3)], // Speaker: magnet, planks, cable
        [53] = [new(108, 2), new(115, 2), new(114, 1)], // Printer: plastic, motor, circuit board
        [54] = [new(113, 2), new(111, 1), new(110, 2)], // Camera: lens, microchip, battery
        [55] = [new(111, 3), new(103, 2), new(110, 3)], // Smartphone: microchip, glass, battery
        [56] = [new(103, 4), new(114, 4), new(109, 4)], // Television: glass, circuit board, cable
        [57] = [new(115, 3), new(113, 2), new(110, 3)], // Drone: motor, lens, battery
        [58] = [new(111, 4), new(114, 3), new(110, 3)], // Laptop: microchip, circuit board, battery
        [59] = [new(113, 4), new(111, 4), new(108, 3)], // VR Headset: lens, microchip, plastic
        [60] = [new(115, 5), new(111, 4), new(107, 4)], // Robot: motor, microchip, gear
        [61] = [new(116, 5), new(91, 5)], // Bead Bracelet: beads, thread
        [62] = [new(117, 3)], // Silver Ring: silver
        [63] = [new(118, 2), new(117, 1)], // Amber Brooch: amber, silver
        [64] = [new(119, 1), new(117, 2)], // Pearl Earrings: pearl, silver
        [65] = [new(120, 1), new(117, 2)], // Heart Locket: gold, silver
        [66] = [new(117, 2), new(118, 3)], // Cufflinks: silver, amber
        [67] = [new(120, 2)], // Gold Chain: gold
        [68] = [new(120, 2), new(107, 3), new(103, 4)], // Pocket Watch: gold, gear, glass
        [69] = [new(119, 5), new(94, 5)], // Pearl Necklace: pearl, silk
        [70] = [new(120, 3), new(107, 5), new(96, 5)], // Wristwatch: gold, gear, leather
        [71] = [new(121, 2), new(120, 2)], // Emerald Pendant: emerald, gold
        [72] = [new(123, 1), new(120, 3)], // Diamond Ring: diamond, gold
        [73] = [new(117, 2), new(119, 1), new(123, 2)], // Tiara: silver, pearl, diamond
        [74] = [new(120, 3), new(122, 2), new(121, 1)], // Sceptre: gold, ruby, emerald
        [75] = [new(120, 2), new(122, 1), new(123, 2)], // Crown: gold, ruby, diamond
    };

    public static IReadOnlyList<Ingredient> Of(int productId) => _byProduct[productId];

    public static int CostOf(int productId) =>
        _byProduct[productId].Sum(part => part.Amount * Products.Get(part.MaterialId).governmentPrice);
}
