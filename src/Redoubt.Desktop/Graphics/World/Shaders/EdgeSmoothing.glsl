// For when several samples a pixel are too dear: finds which way an edge runs, and blurs along it but not across.

passed vec2 at;

#ifdef VERTEX

void main() {
    at = screenCorner() * 0.5 + 0.5;
    gl_Position = vec4(screenCorner(), 0.0, 1.0);
}

#else

uniform vec4 pixel;

void main() {
    // Each pixel of a block of four reads the corner that points away from the others. The differences within the
    // block, which cost nothing, then span sixteen pixels.
    vec2 outwards = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    float brightness = dot(texture(picture, at + outwards * pixel.xy).rgb, vec3(0.3, 0.55, 0.15));
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));

    // The flatter an edge lies, the longer its steps are. Faint ones, as within a texture, are left sharp.
    float contrast = max(abs(along.x), abs(along.y));
    float reach = min(1.1, 0.42 * contrast / (min(abs(along.x), abs(along.y)) + 0.015));
    along *= pixel.xy * reach * smoothstep(0.03, 0.08, contrast) / (contrast + 1e-4);
    result = vec4((texture(picture, at + along).rgb + texture(picture, at - along).rgb) * 0.5, 1.0);
}

#endif
