// The fixed world: a texture times the lightmap. SHINY adds the glint of the sun and the mirrored sky,
// SHADOWED the shadows of moving things, LAMPLIT the light of lamps and flashes. CASTING draws only depth.

uniform vec4 blending;  // opaque, covers, drift of the texture

passed vec2 uv;
inside passed vec2 lightmapUv;
inside passed vec4 paint;
passed vec3 place;
passed vec2 sunAndGlow;
#ifdef LAMPLIT
passed float lampSide[LAMPS];  // how far each lamp stands out in front of the surface
#endif
#ifdef SHINY
passed vec3 facing;
passed vec2 glossAndMetal;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 coordinates;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 finish;
uniform vec4 origin;

void main() {
    place = position + origin.xyz;
    uv = coordinates.xy + fract(blending.zw * eye.w);
    lightmapUv = coordinates.zw;
    paint = colour;
    sunAndGlow = vec2(dot(normal, toSun.xyz), finish.z);
#ifdef LAMPLIT
    // On a flat face this is the lamp's height over its plane, alike at every corner, so nothing is lost between them.
    for (int i = 0; i < LAMPS; i++)
        lampSide[i] = dot(normal, lightPlace[i].xyz - place);
#endif
#ifdef SHINY
    facing = normal;
    glossAndMetal = finish.xy;
#endif
    gl_Position = viewProjection * vec4(place, 1.0);
}

#elif defined(CASTING)

void main() {}

#else

const float BRIGHTEST = 4.0;
const float FULL_SUN = 0.85;
uniform sampler2D lightmap;

void main() {
    vec4 texel = texture(picture, uv);
    vec4 surface = painted(texel, paint, blending.x);
    vec4 baked = texture(lightmap, lightmapUv);
    vec3 soft = baked.rgb * baked.rgb * BRIGHTEST;

    // The lightmap's shadows are blurred over a few texels; this draws a crisp line through the blur.
    float sun = smoothstep(0.16, 0.62, baked.a) * max(baked.a, 0.6) / FULL_SUN;
#ifdef SHADOWED
    sun *= unshadowed(place);
#endif
    vec3 light = soft + sunlight.rgb * (sun * saturated(sunAndGlow.x));
#ifdef LAMPLIT
    // A lamp lights what faces it, a little past edge-on, and leaves what is turned away in shade.
    for (int i = 0; i < LAMPS; i++) {
        vec3 toLight = lightPlace[i].xyz - place;
        float facingLamp = lampSide[i] * inversesqrt(dot(toLight, toLight) + 1e-4);
        light += pointLight(i, toLight) * (0.6 * saturated(facingLamp + 0.2));
    }
#endif

    vec3 albedo = surface.rgb * surface.rgb;
    vec3 colour = albedo * light;
    float metres = length(eye.xyz - place);
#ifdef SHINY
    // The texture stands in for ripples and dents.
    vec3 normal = normalize(facing + (texel.g - 0.5) * 0.1);
    vec3 toEye = (eye.xyz - place) / metres;
    float gloss = glossAndMetal.x * mix(1.0, texel.a, blending.x);
    float glancing = 1.0 - saturated(dot(normal, toEye));
    glancing *= glancing;
    vec3 mirrors = mix(vec3(0.05 + 0.13 * gloss * gloss), albedo, glossAndMetal.y * 0.6);
    float rise = reflect(-toEye, normal).y;
    vec3 sky = mix(horizon.rgb, zenith.rgb, saturated(rise * 1.6)) * mix(0.55, 1.0, smoothstep(-0.1, 0.05, rise));
    sky *= sky * saturated(soft.g * 3.0 + 0.1);
    colour *= 1.0 - 0.4 * glossAndMetal.y;
    colour += (mirrors + glancing * glancing * 0.6 * gloss) * sky * gloss;
    colour += mirrors * sunlight.rgb * (sun * highlight(normal, toSun.xyz, toEye, gloss) * 0.5);
#endif
    colour = mix(toneMapped(colour), surface.rgb, sunAndGlow.y);
    result = blended(colour, surface.a, metres, blending.y);
}

#endif
