# What the heroine does when an object is tapped: one reaction to a line, in turn. Objects are named by their recipes.

tap worn step-van
  approaches 2.2 facing Back then does Sad & says "Hang on, old girl. Help is coming."
tap step-van camper wagon silver-diner
  approaches 2.2 facing Back then does Cook 3.6 & says "Order up!"
  approaches 2.2 then does Cheer & says "Nought miles to the gallon, and I wouldn't swap her."

tap worn bench picket-fence market-stall tiered-fountain plank-stage tower-slide swings gazebo cupid-statue stone-well brick-oven upright-piano post-gate
  approaches 1.4 facing Back then does Think & says "It has good bones. Not all of them, but good ones."
  approaches 1.4 facing Back then does Sad & says "It's on the list. It's a long list."

tap tall-weeds dock-weeds brambles
  approaches 0.8 facing Back then does Angry & says "Ow! That one bites."
  approaches 0.8 facing Back then does Think & says "I wonder if it's any good in a salad."
tap tyres oil-drums old-crates rubbish rubble old-sofa old-fridge
  approaches 1 facing Back then does Surprised & says "Something in there just moved."
  approaches 1 facing Back then does Think & says "No. Not even with garlic."

tap bench garden-bench planter-bench hotdog-bench porch-swing egg-chairs
  approaches 0.9 then does Think & says "If I sit down now, I'll wake up on Thursday."
tap parasol-table cafe-table barrel-table picnic-table diner-booth sail-table linen-table club-table vine-table
  approaches 1.1 facing Back then does Work 2.4 & says "One wipe, and it's ready for the next lot."
  approaches 1.1 then does Cheer & says "Clean plates! My favourite review."
tap date-table heart-table lace-table
  approaches 1.1 then does Laugh & says "One pudding, two spoons. It never fails."
tap market-stall pizza-hut grill-shack pagoda-stall dessert-trolley macaron-tower cake-cabinet
  approaches 1.2 facing Back then does Think & says "Just one. For quality control."
tap lemonade-stand tiki-bar coffee-kiosk ice-cream-cart popcorn-cart donut-trike
  approaches 1.2 then does Cheer & says "Chef's perks!"
tap tiered-fountain teapot-fountain fish-fountain chocolate-fountain stone-well
  approaches 1.4 facing Back then does Wave & says "I wish for a dishwasher."
tap plank-stage shell-stage jukebox-corner gramophone upright-piano grand-piano harp crystal-piano
  approaches 1.4 then does Dance 3.2 & says "I have Gran's voice. Stand well back."
tap tower-slide castle-slide rocket-slide pirate-slide swings tree-swing rainbow-swings carousel seesaw spring-riders
  approaches 1.2 then does Laugh & says "I only went on it to check it was safe. Four times."
tap dog-house
  approaches 0.9 facing Back then does Wave & says "Who's a good guard dog? Wake up, I'm asking you."
tap rose-bed tulip-bed lavender-bed flower-pot
  approaches 1.1 facing Back then does Cheer & says "Mmm. Nearly as good as onions frying."
tap salad-bed tomato-bed pumpkin-bed
  approaches 1.2 facing Back then does Work 2.4 & says "Grow, my darlings. I have plans for you."
tap beehive
  approaches 0.9 facing Back then does Surprised & says "Morning, ladies. Don't tell Mave anything."
tap hen-coop
  approaches 1 facing Back then does Think & says "No pressure, but I've promised someone a soufflé."
tap brick-oven range-cooker smoker butcher-counter marble-counter steel-counter
  approaches 1.2 facing Back then does Cook 3.6 & says "Five more minutes. It's always five more minutes."
tap trophy
  approaches 1 then does Cheer & says "It holds exactly one bowlful. I checked."
